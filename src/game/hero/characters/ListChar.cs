namespace Tarrowfell.Hero;

/// <summary>The main menu's pager of characters, where one is chosen as the hero or unlocked.</summary>
public sealed partial class ListChar : Component
{
    private const float LockDelay = 0.15f;

    public required @swipe swipe;
    public required Button select;
    public required Button nextChar;
    public required Button backChar;
    public required Button lockOb;
    public required Label heroName;
    public required Component _effectSet;

    /// <summary>The parent of the characters' cells.</summary>
    public required Node content;

    private readonly List<Cell> listChar = [];
    private SkeletonView? currentCharacter;

    /// <summary>The list, if it is in the scene and switched on.</summary>
    public static ListChar? OnShow => PerRun.Find<ListChar>() is { IsLive: true } list ? list : null;

    /// <summary>The list index of the character shown.</summary>
    public int charIndex { get; private set; }

    /// <summary>Builds the cells once, and turns to the hero.</summary>
    public void LoadListChar()
    {
        while (listChar.Count < HeroIds.Count)
            listChar.Add(AddCell(listChar.Count));
        swipe.onPageChange = SelectTank;
        swipe.Initialized();
        swipe.SetPage(Characters.Current);
    }

    /// <summary>Shows the character at a list index; <see cref="ChangePage"/> moves the pager there.</summary>
    public void SelectTank(int obj)
    {
        charIndex = obj;
        var owned = Characters.IsOwned(obj);
        CancelCalls(nameof(ShowLock));
        if (owned)
            lockOb.SetActive(false);
        else
            After(LockDelay, ShowLock);
        select.SetActive(owned && obj != Characters.Current);
        buyButton.SetActive(!owned);
        backChar.SetActive(obj > 0);
        nextChar.SetActive(obj < listChar.Count - 1);
        listChar[obj].Skeleton.Color = owned ? Color.White : Theme.QuietText;
        heroName.SetText($"Hero_{HeroIds.ToHeroId(obj)}");
        ShowPrice();
        PlayIntro(listChar[obj].Skeleton);
        _effectSet.SetActive(InfoPlayerData.Instance.isFull);
        EquipWings(InfoPlayerData.Instance.Wear[ItemSlot.Wings]);
    }

    /// <summary>Makes the character shown the hero.</summary>
    public void SelectClick()
    {
        AudioController.Instance.SoundbuttonAll();
        FIRhelper.logEvent($"character_{charIndex}_select");
        PrefsUtil.idWeapon = HeroIds.ToHeroId(charIndex);
        select.SetActive(false);
    }

    public void ChangePage() => swipe.ChangePage(charIndex, isForce: false);

    public void Refresh() => SelectTank(charIndex);

    public void NextClick() => TurnTo(charIndex + 1);

    public void BackClick() => TurnTo(charIndex - 1);

    public void OnClickHero()
    {
        AudioController.Instance.SoundbuttonAll();
        PopupManager.ShowPopup<UIEquipment>();
        FIRhelper.logEvent("click_bag_button");
    }

    public void EquipWings(int _index) => listChar.ForEach(cell => cell.Wings.EquipWings(_index));

    protected override void Awake() => PerRun.Set(this);

    protected override void OnEnable()
    {
        Characters.Unlock(0);
        LoadListChar();
        // Once more when the menu has worked out the hero's statistics.
        CancelCalls(nameof(LoadListChar));
        After(0.05f, LoadListChar);
    }

    protected override void Start()
    {
        select.Clicked += SelectClick;
        nextChar.Clicked += NextClick;
        backChar.Clicked += BackClick;
        buyButton.Clicked += OnClickBuy;
    }

    // Characters fade as they leave the middle, so the pager needs no frame to hide behind.
    protected override void LateUpdate()
    {
        var page = -content.LocalPosition.X / swipe.distance;
        for (var i = 0; i < listChar.Count; i++)
        {
            var button = listChar[i].Button;
            button.Node.Alpha = Math.Clamp(1 - 2 * MathF.Abs(page - i), 0, 1);
            button.Widget.IgnoresPointer = i != charIndex;
            listChar[i].Figure.SetActive(button.Node.Alpha > 0);
        }
    }

    private void TurnTo(int index)
    {
        if (!HeroIds.IsListed(index))
            return;
        SelectTank(index);
        ChangePage();
    }

    private void ShowLock() => lockOb.SetActive(true);

    private void PlayIntro(SkeletonView character)
    {
        currentCharacter?.SetAnimation("Idle", loop: true);
        currentCharacter = character;
        character.SetAnimation("Emotion", loop: false);
        character.AddAnimation("Idle", loop: true);
    }

    private sealed record Cell(Button Button, Widget Figure, SkeletonView Skeleton, WingMount Wings);
}
