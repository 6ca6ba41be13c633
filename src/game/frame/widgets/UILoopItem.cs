namespace Tarrowfell.Frame;

/// <summary>A cell of a recycling list that is filled from an untyped record.</summary>
public abstract class UILoopItem : Component
{
    public int IndexProperty { get; set; }

    public abstract void SetData(object data);

    public virtual void ClearData() { }
}
