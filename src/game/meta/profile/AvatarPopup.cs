/*
 * Lets the player try on portraits and frames before storing a choice. The tab and the look being
 * tried on are kept in three fields, and each press alters them through Change, which then redraws
 * the tabs, preview, cells and Select button. Only OnClickSelectButton writes to Avatars, after
 * which it raises the event that updates the player's badges elsewhere. OnEnable starts again from
 * the stored look, so closing without Select drops what was tried on.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>Chooses the player's portrait and frame. It takes the place of the profile's information panel.</summary>
public sealed class AvatarPopup : Component
{
    /// <summary>
    /// The two tab numbers are also positions in the array that Change passes to Engine.Tab.Select,
    /// so the order there has to match them.
    /// </summary>
    private const int AvatarTab = 0;
    private const int FrameTab = 1;
    private const float CellSize = 112;

    public required AvatarInfo previewAvatar;
    public required Button closeButton;
    public required Tab avatarButton;
    public required Tab frameButton;
    public required Button selectButton;
    /// <summary>
    /// The panel that this one stands in for. ProfileUI hides it when it shows the chooser, and
    /// OnClickClose shows it again.
    /// </summary>
    public required Widget userInfo;
    public required Choice[] allAvatars;

    private int tabId;
    /// <summary>
    /// The look being tried on, as positions in Avatars.Portraits and Avatars.Frames. It may differ
    /// from the stored look until Select is pressed.
    /// </summary>
    private int selectAvatarID;
    private int selectFrameID;

    public static AvatarPopup Create(Widget userInfo)
    {
        // One cell is made for each portrait, and the frames tab uses the same cells. For each
        // frame to have a cell, there must be at least as many portraits as frames.
        Choice[] choices = [.. Enumerable.Range(0, Avatars.Portraits.Length).Select(CreateChoice)];
        return Row(
                Well(Rays(Theme.Gold.Faded(0.35f), 250), AvatarInfo.Create(216).Ref(out var preview)).Fill(),
                Column(
                        Row(
                                Tab(Heading().Key("Avatar_portraits"))
                                    .FillX()
                                    .Named("Portraits")
                                    .Ref(out var portraits),
                                Tab(Heading().Key("Avatar_frames"))
                                    .FillX()
                                    .Named("Frames")
                                    .Ref(out var frames)
                            )
                            .FillX(),
                        Grid(CellSize, CellSize, columns: 5, choices.Select(choice => choice.Button)),
                        Spacer(),
                        Row(
                                PlainButton(Heading().Key("Avatar_back")).Named("Done").Ref(out var close),
                                MainButton(Heading().Key("Select")).Named("Select").Ref(out var select)
                            )
                            .Gap(Theme.WideGap)
                    )
                    .Gap(12)
                    .Wide(5 * CellSize + 4 * Theme.Gap)
                    .FillY()
            )
            .Gap(Theme.Padding)
            .Fill()
            .Hidden()
            .As(
                new AvatarPopup
                {
                    previewAvatar = preview,
                    closeButton = close,
                    avatarButton = portraits,
                    frameButton = frames,
                    selectButton = select,
                    userInfo = userInfo,
                    allAvatars = choices,
                }
            );
    }

    public void OnClickAvatarTab() => Change(() => tabId = AvatarTab);

    public void OnClickFrameTab() => Change(() => tabId = FrameTab);

    public void OnClickSelectButton()
    {
        // Storing inside Change makes the redraw see the new stored look, which moves the tick and
        // turns the Select button off. The event has to come after it, because RaiseAvatarChange
        // reads the stored values.
        Change(() => (Avatars.PortraitId, Avatars.FrameId) = (selectAvatarID, selectFrameID));
        AvatarInfo.RaiseAvatarChange();
    }

    /// <summary>
    /// ProfileUI.Refresh calls this too, so it has to work when the chooser is already hidden.
    /// </summary>
    public void OnClickClose()
    {
        userInfo.SetActive(true);
        Node.SetActive(false);
    }

    protected override void OnEnable() =>
        Change(() =>
            (tabId, selectAvatarID, selectFrameID) = (AvatarTab, Avatars.PortraitId, Avatars.FrameId)
        );

    protected override void Start()
    {
        avatarButton.Clicked += OnClickAvatarTab;
        frameButton.Clicked += OnClickFrameTab;
        closeButton.Clicked += OnClickClose;
        selectButton.Clicked += OnClickSelectButton;
        // Each turn of the loop has its own index, so each handler keeps its own cell number.
        // LookOf runs at the press, and so goes by the tab that is open then.
        foreach (var (index, choice) in allAvatars.Index())
            choice.Button.Clicked += () => Change(() => (selectAvatarID, selectFrameID) = LookOf(index));
    }

    /// <summary>
    /// The badge is made without a look. Change supplies it, since the same cell shows a portrait
    /// on one tab and a frame on the other.
    /// </summary>
    private static Choice CreateChoice(int index) =>
        new(
            Pressable(
                    Cell(
                            AvatarInfo.Create(CellSize - 8).Ref(out var badge),
                            Image(Theme.Plates.Frame)
                                .Tinted(Theme.Teal)
                                .Fill()
                                .Floating()
                                .Ref(out var outline),
                            Marks.Tick(40).Floating().At(Anchor.BottomRight).Ref(out var tick)
                        )
                        .Pad(4)
                )
                .Fill()
                .Named($"Choice {index}"),
            badge,
            outline,
            tick
        );

    /// <summary>The selection as it would be after a press on a cell of the current tab.</summary>
    private (int Portrait, int Frame) LookOf(int index) =>
        tabId == AvatarTab ? (index, selectFrameID) : (selectAvatarID, index);

    /// <summary>
    /// Applies a change to the fields and then redraws everything that depends on them, so no
    /// handler has to know which parts it affects. Portraits and Frames build a new array at each
    /// read, so they are held in locals for the loop.
    /// </summary>
    private void Change(Action change)
    {
        change();
        var (portraits, frames) = (Avatars.Portraits, Avatars.Frames);
        var (count, stored) =
            tabId == AvatarTab ? (portraits.Length, Avatars.PortraitId) : (frames.Length, Avatars.FrameId);
        Engine.Tab.Select([avatarButton, frameButton], tabId);
        previewAvatar.AvatarChange(portraits[selectAvatarID], frames[selectFrameID]);
        // There is nothing to store while both halves of the look match the stored pair. A
        // difference in either one turns the button on.
        selectButton.Interactable = (selectAvatarID, selectFrameID) != (Avatars.PortraitId, Avatars.FrameId);
        foreach (var (index, choice) in allAvatars.Index())
        {
            choice.Button.SetActive(index < count);
            // Cells beyond the tab's count are hidden and must be skipped, as their index would
            // run past the array: with five frames, cells 0 to 4 are drawn and cell 5 is not.
            if (index >= count)
                continue;
            // A cell shows the tried look with one half swapped for its own. With portrait 3 and
            // frame 1 chosen, cell 4 of the frames tab shows portrait 3 in frame 4, and cell 1
            // gives back (3, 1) and is outlined.
            var look = LookOf(index);
            choice.Badge.AvatarChange(portraits[look.Portrait], frames[look.Frame]);
            choice.Outline.SetActive(look == (selectAvatarID, selectFrameID));
            // The tick follows the stored choice, so it can sit on another cell than the outline
            // until Select is pressed.
            choice.tickIcon.SetActive(index == stored);
        }
    }

    /// <summary>A cell: outlined while it is tried on, ticked while it is the stored choice.</summary>
    public sealed record Choice(Button Button, AvatarInfo Badge, Image Outline, Image tickIcon);
}
