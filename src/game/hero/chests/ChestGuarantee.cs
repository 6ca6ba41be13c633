namespace Tarrowfell.Hero;

/// <summary>When a chest is sure to hold an item of <see cref="ChestSO.GuaranteedGrade"/>.</summary>
public enum ChestGuarantee
{
    None,
    OnceACycle,
    OneItem,
}
