/*
 * Builds and fills the dialog that presents one row of the unlock table. Build lays it out and
 * hands the parts that vary to the new popup, and SetupUI connects the button. Initialized then
 * puts a row's pictures, texts and figure into those parts and keeps the caller's callback for
 * TryNow.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>Announces a mode that a win has just opened.</summary>
public sealed class FeatureUnlockUI : SingletonPopup<FeatureUnlockUI>
{
    public required Image imageBackground;
    public required Image imageEffectLight;
    public required Label textName;
    public required Label textDescription;
    public required SkeletonView skeletonGraphicCharacter;
    public required Button buttonTryNow;

    /// <summary>
    /// Run only from TryNow; leaving by the back button does not reach it here.
    /// </summary>
    private Action? confirmCb;

    public UnlockData.UnlockObject? unlockObject { get; private set; }

    public override void SetupUI()
    {
        base.SetupUI();
        buttonTryNow.Clicked += TryNow;
    }

    public void Initialized(UnlockData.UnlockObject unlockOb, Action? confirm)
    {
        (unlockObject, confirmCb) = (unlockOb, confirm);
        // Saves the mark as soon as the dialog is filled, so closing it without trying the mode
        // counts as shown too. The key holds only the unlock level, so rows with the same level
        // share one mark.
        unlockOb.isShow = true;
        imageEffectLight.Color = unlockOb.backgroundColor;
        imageBackground.Sprite = unlockOb.spriteBackground;
        // The enum member's name is part of the text key: BossMode reads "Mode_BossMode", the key
        // that the card in SelectModeUI also uses. Renaming a member therefore changes the text
        // that is looked up.
        textName.SetText($"Mode_{unlockOb.unlockType}");
        textDescription.SetText(unlockOb.descriptionKey);
        skeletonGraphicCharacter.Rig = unlockOb.characterIntro;
        skeletonGraphicCharacter.Node.LocalScale = new Vector2(unlockOb.characterScale);
    }

    /// <summary>
    /// The menu comes back first, so that the choice of modes opens over it; the callback follows,
    /// and this dialog hides last.
    /// </summary>
    private void TryNow()
    {
        MainMenu.ReturnFromBattle();
        PopupManager.ShowPopup<SelectModeUI>();
        confirmCb?.Invoke();
        Hide();
    }

    [Template("Popup/FeatureUnlockUI")]
    private static FeatureUnlockUI Build()
    {
        // The imp only stands in until Initialized sets the row's own rig and scale.
        var figure = new Node("Figure").Add(new SkeletonView("enemies/imp", "Idle"));
        var picture = Image(
                null,
                Rays(Color.White, 560).Ref(out var light),
                Figure(figure.Node).At(Anchor.Bottom, 0, 24)
            )
            .Set(image => image.Fit = ImageFit.Cover)
            .FillX()
            .High(300)
            .Clipping();
        return Views
            .Dialog(
                Title().Key("Mode_unlocked"),
                672,
                out var close,
                Well(picture).Pad(6).FillX(),
                Column(Title().Tinted(Theme.Gold).Ref(out var name), Body().Ref(out var description))
                    .Gap(0)
                    .FillX(),
                MainButton(Heading().Key("Try_now"))
                    .Wide(272)
                    .OnKeys(Key.Enter)
                    .Named("Try now")
                    .Ref(out var tryNow)
            )
            .AsDialog(
                new FeatureUnlockUI
                {
                    backBtn = close,
                    imageBackground = picture,
                    imageEffectLight = light,
                    textName = name,
                    textDescription = description,
                    skeletonGraphicCharacter = figure,
                    buttonTryNow = tryNow,
                }
            );
    }
}
