namespace Tarrowfell.Tests.Hero;

public sealed class CharacterListTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void CrystalsUnlockACharacterAndMakeItTheHero()
    {
        var list = game.AsCollector(crystals: 300).TurnToCharacter(0);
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
    public void TooFewCrystalsLeadToTheShop()
    {
        var list = game.AsCollector(crystals: 299).TurnToCharacter(HeroIds.Count - 1);
        Assert.False(list.nextChar.IsLive);

        game.Press("Unlock hero");

        game.WaitFor<ShopUI>();
        Assert.Equal((7, 299), (PrefsUtil.idWeapon, GameRes.getRes(RES_type.CRYSTAL)));
    }

    [Theory]
    [InlineData(RES_type.Character_5, 5, 11)]
    [InlineData(RES_type.Character_10, 0, 7)]
    [InlineData(RES_type.Character_11, 0, 7)]
    public void ARewardSelectsItsCharacterOnlyIfThereIsOne(RES_type reward, int page, int heroId)
    {
        var list = game.AsCollector().TurnToCharacter(0);

        ItemManager.Instance.ReceiveGift(true, false, "test", null, new RewardItem(reward, 1));
        game.Play(1.5f);

        Assert.Equal((page, heroId), (list.swipe.currentPage, PrefsUtil.idWeapon));
    }

    [Fact]
    public void TheEquipmentScreenShowsWhoeverIsTheHeroNow()
    {
        game.AsCollector().Open<UIEquipment>();
        game.Press("Back");
        Characters.Unlock(1);
        game.TurnToCharacter(1);
        game.Press("Select hero");

        game.Press("Hero");

        Assert.Same(Rig.Load("heroes/2"), game.WaitFor<UIEquipment>().player.graphic.Rig);
    }
}
