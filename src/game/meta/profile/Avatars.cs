/*
 * Lists a portrait for each hero id and five frames, and stores the player's choices as positions
 * in those lists. Reordering either list therefore changes what a stored choice shows.
 */
namespace Tarrowfell.Meta;

/// <summary>The portraits and frames to choose from, and the player's stored choice of each.</summary>
public static class Avatars
{
    public static Sprite[] Portraits => [.. HeroIds.All.Select(id => Sprite.Load($"icons/portraits/{id}"))];

    public static Sprite[] Frames =>
        [
            "menu/frames/iron",
            "menu/frames/laurel",
            "menu/frames/frost",
            "menu/frames/ember",
            "menu/frames/royal",
        ];

    public static int PortraitId
    {
        get => Math.Clamp(PrefsBase.Instance.getInt("avatar_id", 0), 0, Portraits.Length - 1);
        set => PrefsBase.Instance.setInt("avatar_id", value);
    }

    public static int FrameId
    {
        // The clamp makes a position outside the list usable: with five frames, a stored 7 reads
        // as 4.
        get => Math.Clamp(PrefsBase.Instance.getInt("avatar_frame_id", 0), 0, Frames.Length - 1);
        set => PrefsBase.Instance.setInt("avatar_frame_id", value);
    }
}
