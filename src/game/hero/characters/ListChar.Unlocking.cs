/*
 * Sells the character shown, either for crystals or for a number of watched ads, depending on how
 * high its price is. Both ways end in Unlock, which leaves it to Characters.Grant to store the
 * ownership and, if the list is on show, to turn to the character and make it the hero.
 */
namespace Tarrowfell.Hero;

public sealed partial class ListChar
{
    /// <summary>A lower price counts rewarded ads.</summary>
    private const int LowestCrystalPrice = 50;

    public required Button buyButton;
    public required Label price;
    public required Label adsPrice;
    public required Component adsOb;
    public required Component gem;

    /// <summary>By list index.</summary>
    public required int[] priceChar;

    private int Price => priceChar[charIndex];

    /// <summary>
    /// A price of 49 asks for 49 ads; a price of 50 asks for 50 crystals.
    /// </summary>
    private bool CostsCrystals => Price >= LowestCrystalPrice;

    public void OnClickBuy()
    {
        if (!CostsCrystals)
        {
            // The ad counts for this character, wherever the pager is by the time it ends.
            var index = charIndex;
            RewardedAd.Offer("main", () => CountAd(index));
        }
        else if (GameRes.getRes(RES_type.CRYSTAL) < Price)
            PopupManager.ShowPopup<ShopUI>().Initialized(ShopTab.Currency);
        else
        {
            // The branch above has turned away a balance below the price, so this cannot take more
            // than the player has.
            GameRes.AddRes(RES_type.CRYSTAL, -Price, "chest");
            Unlock(charIndex, $"character_{charIndex}_unlock");
        }
    }

    private void CountAd(int index)
    {
        Characters.CountAd(index);
        ShowPrice();
        FIRhelper.logEvent("free_character_ads");
        // The ad is stored before this test, so at a price of 3 the third ad unlocks.
        if (Characters.AdsWatched(index) >= priceChar[index])
            Unlock(index, $"character_{index}_unlock_ads");
    }

    private static void Unlock(int index, string eventName)
    {
        MainMenu.Instance?.PlayFX();
        FIRhelper.logEvent(eventName);
        Characters.Grant(index);
    }

    /// <summary>
    /// The test for a wait keeps the ad count hidden when the page turns during a countdown, since
    /// Update touches that row only when a wait begins or ends.
    /// </summary>
    private void ShowPrice()
    {
        price.SetValue(Price);
        adsPrice.SetValue($"{Characters.AdsWatched(charIndex)}/{Price}");
        adsOb.SetActive(!CostsCrystals && !IsWaitingForAd);
        gem.SetActive(CostsCrystals);
    }
}
