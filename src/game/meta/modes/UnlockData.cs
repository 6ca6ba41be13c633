namespace Tarrowfell.Meta;

/// <summary>The table of the announcements that follow a win which opens a mode.</summary>
public sealed record UnlockData(UnlockData.UnlockObject[] unlockObjects)
{
    public enum UnlockType
    {
        BossMode,
        Survival,
        Commander,
    }

    public static UnlockData Current => Assets.Table<UnlockData>("unlocks");

    /// <summary>One announcement.</summary>
    /// <param name="unlockType">What it is about.</param>
    /// <param name="unlockLevel">The level whose win brings it.</param>
    /// <param name="spriteBackground">The picture behind the figure.</param>
    /// <param name="characterIntro">The figure.</param>
    /// <param name="characterScale">The size at which the figure fills the picture.</param>
    /// <param name="descriptionKey">The text key of what it says.</param>
    /// <param name="backgroundColor">The colour of the light behind the figure.</param>
    public sealed record UnlockObject(
        UnlockType unlockType,
        int unlockLevel,
        Sprite spriteBackground,
        Rig characterIntro,
        float characterScale,
        string descriptionKey,
        Color backgroundColor
    )
    {
        /// <summary>It has been shown, and never will be again.</summary>
        public bool isShow
        {
            get => Prefs.GetInt(Key) == 1;
            set => Prefs.SetInt(Key, value ? 1 : 0);
        }

        private string Key => $"unlock_feature_{unlockLevel}";
    }
}
