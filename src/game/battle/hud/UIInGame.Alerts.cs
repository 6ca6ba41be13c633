namespace Tarrowfell.Battle;

// What comes and goes over the fight: the herald, the combo count and the boss warning.
public sealed partial class UIInGame
{
    private const float ComboWindow = 2;

    /// <summary>The combo popup on screen.</summary>
    private Node? cb;
    private Routine? cor_Waning;

    public required Node pointIntanceCombo { get; init; }
    public required Herald Herald { get; init; }
    public required Node WarningBoss { get; init; }

    /// <summary>The controls that give way to the boss warning.</summary>
    public required Node[] ObjActive { get; init; }

    /// <summary>Counts one more hit of the combo.</summary>
    public void InstanceCombo()
    {
        Battle.numberCombo++;
        cb ??= pointIntanceCombo.AddChild(Combo.Create().Node);
        cb.Get<Combo>().Pop();
        CancelCalls(nameof(DestroyCombo));
        After(ComboWindow, DestroyCombo);
    }

    public void DestroyCombo()
    {
        cb?.Destroy();
        cb = null;
        Battle.numberCombo = 0;
        CancelCalls(nameof(DestroyCombo));
    }

    public void ActiveWarningBoss()
    {
        cor_Waning?.Stop();
        cor_Waning = StartRoutine(Warn());
    }

    public void ActiveButton(bool isActive)
    {
        foreach (var control in ObjActive)
            control.SetActive(isActive);
    }

    private IEnumerable<Wait> Warn()
    {
        ShowWarning(true);
        yield return Wait.Seconds(CameraFollow.Instance!.introBossDuration + 2);
        ShowWarning(false);
    }

    private void ShowWarning(bool shown)
    {
        ActiveButton(!shown);
        WarningBoss.SetActive(shown);
    }

    // A battle may be left in the middle of either.
    private void ClearAlerts()
    {
        DestroyCombo();
        cor_Waning?.Stop();
        ShowWarning(false);
    }
}
