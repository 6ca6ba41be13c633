/*
 * Drives the profile screen through presses and typed keys, then checks what the screens show and
 * what is stored. Each test builds its own GameDriver and disposes of it at the end. The order of
 * the presses matters: an entry has to be confirmed or selected before it counts.
 */
namespace Tarrowfell.Tests.Meta;

public sealed class ProfileTests
{
    [Fact]
    public void A_name_needs_four_characters_and_reaches_the_profile_and_the_menu()
    {
        using var game = new GameDriver().AsVeteran(level: 12);
        game.Press("Profile");
        game.Press("Edit name");
        game.Play(0.3f);
        Assert.Superset(
            new HashSet<string> { "Player#0276", "PLAYER 0276", "11/1800" },
            game.Texts.ToHashSet()
        );
        game.Type("Ash");
        game.Press("Confirm");
        Assert.Equal("", GameRes.PlayerName);
        Assert.Contains("A name needs at least 4 characters.", game.Texts);
        // Backspace leaves "As", so the "ha" typed next makes "Asha", which has exactly the 4
        // characters needed.
        game.Tap(Key.Backspace);
        Assert.Contains("A name needs at least 4 characters.", game.Texts);

        game.Type("ha");
        Assert.DoesNotContain("A name needs at least 4 characters.", game.Texts);
        Assert.Equal(Theme.Text, game.WaitFor<InputNameUI>().warningText.Color);
        game.Press("Confirm");
        game.Play(0.3f);
        // The profile and the menu each show the name, so a name that reaches just one of them
        // gives 1.
        Assert.Equal(2, game.Texts.Count(text => text == "Asha"));
    }

    [Fact]
    public void Only_a_selected_avatar_is_kept()
    {
        using var game = new GameDriver().AsVeteran();
        // The open page decides what a choice means: 7 is a portrait, 3 a frame. Choice 1 comes
        // after Select and must leave no trace.
        foreach (
            var button in new[]
            {
                "Profile",
                "Avatar",
                "Choice 7",
                "Frames",
                "Choice 3",
                "Select",
                "Choice 1",
                "Done",
            }
        )
            game.Press(button);
        AssertBadgesShowTheChoice();
        game.Restart();
        game.AsVeteran();
        AssertBadgesShowTheChoice();

        void AssertBadgesShowTheChoice() =>
            Assert.Equal(
                [(Avatars.Portraits[7], Avatars.Frames[3])],
                game.Live<AvatarInfo>()
                    .Select(badge => (badge.avatarIc.Sprite!, badge.frameIcon.Sprite!))
                    .Distinct()
            );
    }
}
