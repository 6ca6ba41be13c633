namespace Tarrowfell.Meta;

/// <summary>A wheel of weighted pieces, laid clockwise from the top. It draws one and stops on it.</summary>
public sealed partial class PickerWheel : Component
{
    /// <summary>In place of an index: draw the piece by chance.</summary>
    public const int AnyPiece = -1;

    private const float DegreesPerSecond = 720;

    /// <summary>In seconds.</summary>
    public required int spinDuration;
    public required WheelPiece[] wheelPieces;
    public required Node wheelCircle;

    /// <summary>The picture on each piece.</summary>
    public required Image[] icons;

    public Action? onSpinStartEvent;
    public Action<WheelPiece>? onSpinEndEvent;

    private readonly List<int> nonZeroChancesIndices = [];
    private double accumulatedWeight;

    public bool _isSpinning => Drawn is not null;

    /// <summary>The piece on which the running spin will stop.</summary>
    public WheelPiece? Drawn { get; private set; }

    public float pieceAngle => 360f / wheelPieces.Length;

    /// <summary>The index of the piece that is under the pointer now.</summary>
    public int IndexAtPointer =>
        (int)MathF.Round((wheelCircle.LocalRotation % 360 + 360) / pieceAngle) % wheelPieces.Length;

    private float halfPieceAngle => pieceAngle / 2;

    /// <summary>The wheel never rests so near a border that the prize is in doubt.</summary>
    private float halfPieceAngleWithPaddings => halfPieceAngle * 0.7f;

    /// <summary>Spins to a piece, or to <see cref="AnyPiece"/>. Does nothing while the wheel turns.</summary>
    public void Spin(int fixedIndex)
    {
        if (_isSpinning)
            return;
        var index = fixedIndex == AnyPiece ? DrawIndex() : fixedIndex;
        if (wheelPieces[index].Chance == 0 && nonZeroChancesIndices.Count > 0)
            index = Rng.Pick(nonZeroChancesIndices);
        var piece = Drawn = wheelPieces[index];
        onSpinStartEvent?.Invoke();

        var rest = pieceAngle * index + Rng.Between(-halfPieceAngleWithPaddings, halfPieceAngleWithPaddings);
        AudioController.Instance.SoundWheel();
        wheelCircle.LocalRotation %= 360;
        wheelCircle
            .RotateTo(rest - DegreesPerSecond * spinDuration, spinDuration)
            .Eased(Ease.InOutQuart)
            .OnComplete(() =>
            {
                Drawn = null;
                onSpinEndEvent?.Invoke(piece);
            });
    }

    public void SetIcon(int index, Sprite icon) => icons[index].Sprite = wheelPieces[index].Icon = icon;

    protected override void Awake()
    {
        foreach (var (index, piece) in wheelPieces.Index())
        {
            piece._weight = accumulatedWeight += piece.Chance;
            if (piece.Chance > 0)
                nonZeroChancesIndices.Add(index);
        }
    }

    private int DrawIndex()
    {
        var roll = Rng.Value * accumulatedWeight;
        return Math.Max(0, Array.FindIndex(wheelPieces, piece => piece._weight >= roll));
    }
}
