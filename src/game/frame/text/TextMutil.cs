namespace Tarrowfell.Frame;

/// <summary>Keeps the label on its node in the player's language, and in that language's font.</summary>
public sealed class TextMutil : Component
{
    public string key = "";
    public TypeText typeText;
    public StateCapText stateCap;
    public FormatText stateFormat;
    public object? objectFormat = "";
    public bool setOnStart = true;
    public bool setOnAwake;

    /// <summary>An extra size factor for the replacement font.</summary>
    public float sizeRate = 1;

    /// <summary>The label's own size; 0 until it has been read.</summary>
    public float fontSize;

    /// <summary>The size was set by hand, and the font swap leaves it alone.</summary>
    public bool fixedSize;

    public bool isView => IsLive;

    private Label Label => Node.Get<Label>();

    public void Initialized(bool isSetStart, bool isSetAwake)
    {
        (setOnStart, setOnAwake) = (isSetStart, isSetAwake);
        GetFontSize();
    }

    public bool setText()
    {
        if (string.IsNullOrEmpty(key))
            return false;
        return typeText != TypeText.Text_UI
            || UIExtensions.Try(() =>
                Label.Text = MutilLanguage.getStringWithKey(key, stateCap, stateFormat, objectFormat)
            );
    }

    public bool setText(string key)
    {
        this.key = key;
        return setText();
    }

    public void Resize(float factor)
    {
        Label.Style = Label.Style with { Size = (int)(fontSize * factor) };
        fixedSize = true;
    }

    public void GetFontSize()
    {
        if (fontSize == 0 && typeText == TypeText.Text_UI)
            fontSize = Label.Style.Size;
    }

    public void changeFont()
    {
        if (typeText != TypeText.Text_UI)
            return;
        var services = SDKManager.Instance;
        Label.Style = Label.Style with
        {
            Face = services.fontReplace,
            Size = fixedSize ? Label.Style.Size : (int)(fontSize * services.fontSize * sizeRate),
            LineHeight = TextStyle.NormalLineHeight * services.lineSpacing,
        };
    }

    protected override void Awake()
    {
        if (setOnAwake)
            setText();
    }

    protected override void Start()
    {
        GetFontSize();
        if (MutilLanguage.Instance().isChangeFont)
            changeFont();
        if (setOnStart)
            setText();
        MutilLanguage.Instance().listTxt.Add(this);
    }

    protected override void OnDestroy() => MutilLanguage.Instance().listTxt.Remove(this);
}
