/*
 * Keeps step numbers for the gear lessons and works the shared TutorialUI popup: PointAt lays the
 * scene out, then shows the popup over a target, and StopPointing hides it if an instance exists.
 */
namespace Tarrowfell.Hero;

/// <summary>The tutorial's steps among the hero's gear, and its pointing hand.</summary>
internal static class EquipmentTutorial
{
    public const int LevelUp = 2;
    public const int Equip = 3;
    public const int Upgrade = 4;
    public const int Finished = 10;

    public static bool IsPointing => TutorialUI.Instance is { isShowed: true };

    public static void PointAt(Component target)
    {
        Scene.Game.Layout();
        PopupManager.ShowPopup<TutorialUI>(overlay: true).SetupTouch(target.Widget);
    }

    public static void StopPointing() => TutorialUI.Instance?.Hide();
}
