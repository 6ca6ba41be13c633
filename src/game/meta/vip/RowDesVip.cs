/*
 * Wraps one body label as a component, so that UIVip can reuse rows and rewrite their text.
 */
namespace Tarrowfell.Meta;

/// <summary>The line that describes one perk.</summary>
public sealed class RowDesVip : Component
{
    public required Label txtDes;

    public static RowDesVip Create() => Ui.Body().Ref(out var text).As(new RowDesVip { txtDes = text });

    public void SetDescriptionText(string description) => txtDes.SetValue(description);
}
