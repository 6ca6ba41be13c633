namespace Tarrowfell.Hero;

/// <summary>The place on a menu figure's back where wings sit. Each pair is made once, then shown or hidden.</summary>
public sealed class WingMount : Component
{
    /// <summary>Later models give their statistics but are not drawn.</summary>
    private const int DrawnModels = 3;

    private readonly Node?[] wings = new Node?[DrawnModels];

    /// <summary>Shows the wings of a model and no others; -1 shows none.</summary>
    public void EquipWings(int _index)
    {
        for (var model = 0; model < DrawnModels; model++)
        {
            if (model == _index)
                ActiveWings(model);
            else
                DeactiveWing(model);
        }
    }

    public void ActiveWings(int _index) =>
        (wings[_index] ??= Templates.Load($"wings/{_index}").Spawn(Node)).SetActive(true);

    public void DeactiveWing(int _index) => wings[_index]?.SetActive(false);
}
