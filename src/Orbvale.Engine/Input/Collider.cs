namespace Orbvale.Engine;

/// <summary>The touchable area of a board object. Any control over it takes the pointer first.</summary>
public class Collider : PointerTarget
{
    public event Action? Entered;

    public event Action? Exited;

    public event Action? Pressed;

    public event Action? Dragged;

    public event Action? Released;

    public override bool IsControl => false;

    protected internal override void OnPointerEnter(Input input) => Entered?.Invoke();

    protected internal override void OnPointerExit(Input input) => Exited?.Invoke();

    protected internal override void OnPointerDown(Input input) => Pressed?.Invoke();

    protected internal override void OnPointerDrag(Input input) => Dragged?.Invoke();

    protected internal override void OnPointerUp(Input input) => Released?.Invoke();
}
