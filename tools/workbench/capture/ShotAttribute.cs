namespace Tarrowfell.Workbench;

/// <summary>
/// Marks a static method that brings a freshly booted game to a view; the picture is taken when it returns.
/// It takes the <see cref="GameDriver"/>, and may also take a <see cref="ContactSheet"/> to fill, which then
/// is the picture. With <see cref="Count"/> or <see cref="Each"/> it is a family, "name-member", and takes
/// the member as well.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>The members are the numbers from 0 to below this.</summary>
    public int Count { get; set; }

    /// <summary>The name of a static property or field of the same class that lists the members.</summary>
    public string? Each { get; set; }
}
