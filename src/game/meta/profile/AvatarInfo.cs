/*
 * Shows a portrait in a frame, and keeps the player's own badges in step with the stored choice. A
 * badge from Create shows what AvatarChange gives it, while one from OfPlayer subscribes in Start
 * and reads the stored look and name. Code that stores a new look or name has to call
 * RaiseAvatarChange or RaiseNameChange afterwards, which passes the stored values to the
 * subscribed badges.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>A badge: a portrait in a frame and, somewhere near, a name.</summary>
public sealed class AvatarInfo : Component
{
    public required Image avatarIc;
    public required Image frameIcon;
    public Label? nameText;

    /// <summary>The badge is the player's own, and follows each change.</summary>
    public bool isDefaultAvatar;

    /// <summary>
    /// The handlers live in the Listeners object from PerRun.State and not in a static field here,
    /// so adding, removing and raising all have to go through it.
    /// </summary>
    public static event Action<Sprite, Sprite> OnAvatarChange
    {
        add => PerRun.State<Listeners>().Avatar += value;
        remove => PerRun.State<Listeners>().Avatar -= value;
    }

    public static event Action<string> OnNameChange
    {
        add => PerRun.State<Listeners>().Name += value;
        remove => PerRun.State<Listeners>().Name -= value;
    }

    public static AvatarInfo Create(float size) =>
        Box(
                Image(Theme.Plates.Grade(2), Image(null).Fill().Ref(out var portrait)).Sized(size * 0.76f),
                Image(null).Fill().Ref(out var frame)
            )
            .Sized(size)
            .As(new AvatarInfo { avatarIc = portrait, frameIcon = frame });

    /// <summary>
    /// Start tests isDefaultAvatar once, so the flag is set while the badge is built; setting it
    /// after Start would not subscribe the badge.
    /// </summary>
    public static AvatarInfo OfPlayer(float size, Label? name = null) =>
        Create(size).Set(badge => (badge.isDefaultAvatar, badge.nameText) = (true, name));

    public void AvatarChange(Sprite ava, Sprite fr) => (avatarIc.Sprite, frameIcon.Sprite) = (ava, fr);

    /// <summary>
    /// An empty name is replaced for display alone, and nothing is stored. A badge without a label
    /// ignores the call.
    /// </summary>
    public void NameChange(string name) => nameText?.SetValue(name == "" ? "PLAYER 0276" : name);

    internal static void RaiseAvatarChange() =>
        PerRun
            .State<Listeners>()
            .Avatar?.Invoke(Avatars.Portraits[Avatars.PortraitId], Avatars.Frames[Avatars.FrameId]);

    internal static void RaiseNameChange() => PerRun.State<Listeners>().Name?.Invoke(GameRes.PlayerName);

    protected override void Start()
    {
        if (!isDefaultAvatar)
            return;
        OnAvatarChange += AvatarChange;
        OnNameChange += NameChange;
        // The events report later changes only, so the present look and name are read once here.
        AvatarChange(Avatars.Portraits[Avatars.PortraitId], Avatars.Frames[Avatars.FrameId]);
        NameChange(GameRes.PlayerName);
    }

    protected override void OnDestroy()
    {
        // This also runs for badges that never subscribed; removing a handler that is not there
        // changes nothing.
        OnAvatarChange -= AvatarChange;
        OnNameChange -= NameChange;
    }

    private sealed class Listeners
    {
        public Action<Sprite, Sprite>? Avatar;
        public Action<string>? Name;
    }
}
