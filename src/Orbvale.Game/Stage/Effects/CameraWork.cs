namespace Orbvale.Game;

/// <summary>Pans the view from one part of the board to another.</summary>
public sealed class CameraWork : Component
{
    private static readonly Local<bool> Panning = new();

    /// <summary>True during a pan, for which the turn waits.</summary>
    public static bool IsMoving { get => Panning.Value; set => Panning.Value = value; }

    private Camera Camera => Node.World.Camera;

    /// <summary>Pans to the point, and then restarts the cascade on what has come into view.</summary>
    public void Move(Vector2 destination, float duration)
    {
        Stop();
        IsMoving = true;
        Tween.To(Node, () => Camera.Position, SetPosition, destination, duration).SetEase(Ease.InOutSine).OnComplete(() =>
        {
            IsMoving = false;
            LogicManager.GetInstance?.ChangeLogicState(new PopLogic());
        });
    }

    public void SetPosition(Vector2 position) => Camera.Position = position;

    /// <summary>Gives up a pan where it is, so that it cannot reach into the next stage.</summary>
    public void Stop()
    {
        Node.KillTweens();
        IsMoving = false;
    }

    protected override void OnDestroy() => IsMoving = false;
}
