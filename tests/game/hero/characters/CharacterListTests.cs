/*
 * Walks the character pages and checks which buttons each state shows, how a character is bought
 * or granted, and that the choice reaches the equipment screen. Pages count from 0 and differ from
 * hero ids: page 0 holds hero 7, page 1 hero 2 and page 2 hero 3. PrefsUtil.idWeapon holds the id
 * of the selected hero.
 */
namespace Tarrowfell.Tests.Hero;

public sealed class CharacterListTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Crystals_unlock_a_character_and_make_it_the_hero()
    {
        var list = game.AsCollector(crystals: 300).TurnToCharacter(0);
        // Page 0 shows the hero already in use, so there is nothing to select or buy, and no page
        // lies before it.
        Assert.False(list.select.IsLive || list.buyButton.IsLive || list.backChar.IsLive);

        game.TurnToCharacter(2);
        Assert.True(list.lockOb.IsLive && list.gem.IsLive);
        game.Press("Unlock hero");

        Assert.Equal((3, 0), (PrefsUtil.idWeapon, GameRes.getRes(RES_type.CRYSTAL)));
        Assert.False(list.lockOb.IsLive || list.buyButton.IsLive || list.select.IsLive);
        game.TurnToCharacter(0);
        game.Press("Select hero");
        Assert.Equal(7, PrefsUtil.idWeapon);
        game.AssertSurvivesRestart();
    }

    [Fact]
    public void Too_few_crystals_lead_to_the_shop()
    {
        // One crystal short of the 300 that the test above spends. The last page has no next
        // button.
        var list = game.AsCollector(crystals: 299).TurnToCharacter(HeroIds.Count - 1);
        Assert.False(list.nextChar.IsLive);

        game.Press("Unlock hero");

        game.WaitFor<ShopUI>();
        Assert.Equal((7, 299), (PrefsUtil.idWeapon, GameRes.getRes(RES_type.CRYSTAL)));
    }

    /// <summary>
    /// The fifth reward has a character, so the list turns to page 5 and selects hero 11. The other
    /// two have none, and page 0 with hero 7 stays.
    /// </summary>
    [Theory]
    [InlineData(RES_type.Character_5, 5, 11)]
    [InlineData(RES_type.Character_10, 0, 7)]
    [InlineData(RES_type.Character_11, 0, 7)]
    public void A_reward_selects_its_character_only_if_there_is_one(RES_type reward, int page, int heroId)
    {
        var list = game.AsCollector().TurnToCharacter(0);

        ItemManager.Instance.ReceiveGift(true, false, "test", null, new RewardItem(reward, 1));
        game.Play(1.5f);

        Assert.Equal((page, heroId), (list.swipe.currentPage, PrefsUtil.idWeapon));
    }

    [Fact]
    public void The_equipment_screen_shows_whoever_is_the_hero_now()
    {
        // Opened once with the old hero and left again, so a screen that kept its first figure
        // would be caught below.
        game.AsCollector().Open<UIEquipment>();
        game.Press("Back");
        Characters.Unlock(1);
        game.TurnToCharacter(1);
        game.Press("Select hero");

        game.Press("Hero");

        // Comparing by reference works because loading the same rig name again yields the same
        // object.
        Assert.Same(Rig.Load("heroes/2"), game.WaitFor<UIEquipment>().player.graphic.Rig);
    }

    [Fact]
    public void A_hero_bought_above_the_equipment_screen_stands_on_it_at_once()
    {
        var screen = game.AsCollector().Open<UIEquipment>();
        // The shop opens above the equipment screen, which is never reopened here; its figure must
        // change while it lies underneath.
        game.Press("Free rewards");
        game.Press("Tab packs");
        game.Press(ShopUI.Instance!.allItems[0].buyButton[0]);
        game.ConfirmPurchase();
        game.Play(0.1f);
        game.Press("Continue");
        game.Press(ShopUI.Instance.backBtn!);

        Assert.Equal(3, PrefsUtil.idWeapon);
        Assert.Same(Rig.Load("heroes/3"), screen.player.graphic.Rig);
    }
}
