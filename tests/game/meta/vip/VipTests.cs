namespace Tarrowfell.Tests.Meta;

public sealed class VipTests
{
    [Theory]
    [InlineData(2.9f, 0, 0)]
    [InlineData(6, 2, 200)]
    [InlineData(99, 3, 300)]
    public void Prices_become_points_and_levels(float price, int level, int points)
    {
        using var game = new GameDriver();
        var vip = VipManager.Instance;
        vip.data = [new(100, [], []), new(200, [], []), new(300, [], [])];
        vip.AddPointVip(price);
        Assert.Equal((level, points), (vip.levelVip, vip.vipPoint));
    }

    [Fact]
    public void The_k_key_adds_points_only_in_a_developer_build()
    {
        using var game = new GameDriver().AsVeteran();
        var view = game.Open<UIVip>();
        game.Tap(Key.K);
        game.Play(0.1f);
#if DEBUG
        const int expected = 1;
#else
        const int expected = 0;
#endif
        Assert.Equal((expected, $"{expected}"), (VipManager.Instance.levelVip, view.txtCurVip.Text));
    }

    [Fact]
    public void The_bar_explains_itself_while_it_is_held()
    {
        using var game = new GameDriver().AsVeteran();
        var view = game.Open<UIVip>();
        var bar = view.btnInforFill.CenterInPixels;
        game.Send(new InputEvent.PointerDown(bar));
        Assert.True(view.notiInfor.IsLive);
        game.Send(new InputEvent.PointerUp(bar));
        Assert.False(view.notiInfor.IsLive);
    }

    [Fact]
    public void A_reached_level_pays_once_and_the_next_is_locked()
    {
        using var game = new GameDriver().AsVeteran();
        VipManager.Instance.AddPointVip(4.99f);
        game.Press("VIP");
        var view = game.WaitFor<UIVip>();
        Assert.Equal(("VIP 2 rewards", "Locked"), (view.txtSelVip.Text, view.textBtnReceive.Text));
        Assert.DoesNotContain("DESCRIPTION", game.Texts);
        Assert.Equal("", Holdings.ChangedBy(view.OnClickReceiveFirstUnlock));

        game.Press("Previous");
        Assert.Equal("GOLD 3000, CRYSTAL 30, CHEST_COMMON 2", Holdings.ChangedBy(() => game.Press("Claim")));
        Assert.Equal("", Holdings.ChangedBy(view.OnClickReceiveFirstUnlock));
        game.Press("Continue");
        game.Press("Recharge");
        game.WaitFor<ShopUI>();
        Assert.False(PopupManager.HasPopup<UIVip>());
    }
}
