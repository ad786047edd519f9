namespace Orbvale.Engine;

/// <summary>A component that the pointer can reach within its node's rectangle. Only the topmost one is reached.</summary>
public abstract class PointerTarget : Component
{
    /// <summary>Controls take the pointer before any collider, whatever the drawing order.</summary>
    public virtual bool IsControl => true;

    /// <summary>In the node's own coordinates.</summary>
    public virtual Rect Area => Node.Rect;

    protected internal virtual void OnPointerEnter(Input input) { }

    protected internal virtual void OnPointerExit(Input input) { }

    protected internal virtual void OnPointerDown(Input input) { }

    /// <summary>Each move of a press that began here, wherever the pointer is now.</summary>
    protected internal virtual void OnPointerDrag(Input input) { }

    /// <summary>The end of a press that began here.</summary>
    protected internal virtual void OnPointerUp(Input input) { }

    /// <summary>After <see cref="OnPointerUp"/>, when the press also ended here.</summary>
    protected internal virtual void OnClick(Input input) { }
}
