namespace Tarrowfell.Engine;

/// <summary>The colours, sizes, text styles and plates of the interface. Views take them from here alone.</summary>
public static class Theme
{
    public const float Gap = 8;
    public const float WideGap = 16;
    public const float Padding = 24;
    public const float ButtonHeight = 64;

    /// <summary>For a row of buttons of which some hold two lines.</summary>
    public const float TallButtonHeight = 76;
    public const float ButtonWidth = 224;
    public const float IconButtonSize = 56;
    public const float TabHeight = 56;
    public const float IconSize = 32;
    public const float CellSize = 104;

    public static readonly Color Ink = Color.Hex("#12101f");
    public static readonly Color Panel = Color.Hex("#322a5c");
    public static readonly Color Edge = Color.Hex("#6b5fb0");
    public static readonly Color Well = Color.Hex("#15122a");
    public static readonly Color Text = Color.Hex("#fff7e8");
    public static readonly Color QuietText = Color.Hex("#b9b0ea");
    public static readonly Color Gold = Color.Hex("#ffd23f");
    public static readonly Color Teal = Color.Hex("#63f2dd");
    public static readonly Color Danger = Color.Hex("#ff7a66");
    public static readonly Color Blood = Color.Hex("#ff2e52");
    public static readonly Color Good = Color.Hex("#5cf06e");
    public static readonly Color Violet = Color.Hex("#d070ff");

    /// <summary>What a popup lays over everything below it.</summary>
    public static readonly Color Dim = Color.Hex("#0a0818c8");

    /// <summary>Text and glow colours of grades 0 to 4.</summary>
    public static readonly IReadOnlyList<Color> Grades =
    [
        .. new[] { "#c3c1d8", "#7fe06a", "#56bcff", "#d878ff", "#ffab45" }.Select(Color.Hex),
    ];

    public static readonly TextStyle Logo = Outlined(104, 8) with { Color = Color.Hex("#ffa51f") };
    public static readonly TextStyle LogoLight = new(Logo.Size, Color.Hex("#ffe489"));
    public static readonly TextStyle Banner = Outlined(56, 5);
    public static readonly TextStyle Title = Outlined(32, 3.5f);
    public static readonly TextStyle Heading = Outlined(24, 3);
    public static readonly TextStyle Strong = Outlined(20, 2.5f);
    public static readonly TextStyle Small = Outlined(16, 2);
    public static readonly TextStyle Body = new(20, Text) { Face = FontFace.Medium };
    public static readonly TextStyle Caption = new(16, QuietText);

    private static TextStyle Outlined(float size, float outline) =>
        new(size, Text) { Outline = outline, OutlineColor = Ink };

    /// <summary>Chamfered plates that stretch to any size.</summary>
    public static class Plates
    {
        public static Sprite Panel => "ui/plates/panel";

        /// <summary>A lighter plate for a row or a card on a panel.</summary>
        public static Sprite Card => "ui/plates/card";

        /// <summary>A card that stands out: the current day, the player's own row.</summary>
        public static Sprite CardLit => "ui/plates/card-lit";

        public static Sprite Well => "ui/plates/well";

        public static Sprite Slot => "ui/plates/slot";

        public static Sprite Main => "ui/plates/main";

        public static Sprite Second => "ui/plates/second";

        public static Sprite Danger => "ui/plates/danger";

        public static Sprite Plain => "ui/plates/plain";

        public static Sprite Disabled => "ui/plates/disabled";

        public static Sprite Tab => "ui/plates/tab";

        public static Sprite Ribbon => "ui/plates/ribbon";

        /// <summary>A white outline, to be tinted: marks the chosen cell.</summary>
        public static Sprite Frame => "ui/plates/frame";

        /// <summary>A white plate, to be tinted: shades a cell or backs a tag.</summary>
        public static Sprite Solid => "ui/plates/solid";

        /// <summary>The cell of an item of grade 0 to 4.</summary>
        public static Sprite Grade(int grade) => $"ui/plates/grade-{Math.Clamp(grade, 0, Grades.Count - 1)}";
    }
}
