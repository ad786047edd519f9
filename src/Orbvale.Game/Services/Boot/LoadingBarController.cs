namespace Orbvale.Game;

/// <summary>The boot's gauge, which fills toward its target a step a frame.</summary>
public sealed class LoadingBarController(Image _mImage) : Component
{
    private const int PercentPerFrame = 5;

    /// <summary>The target.</summary>
    public int _Persent { get; set; }

    /// <summary>Set once the gauge has reached the target; the boot clears it before each step.</summary>
    public bool _Checking { get; set; }

    public int ShownPercent { get; private set; }

    protected override void Awake() => _mImage.FillAmount = 0;

    protected override void LateUpdate()
    {
        if (ShownPercent < _Persent)
            ShownPercent += PercentPerFrame;
        _mImage.FillAmount = ShownPercent / 100f;
        _Checking |= ShownPercent >= _Persent;
    }
}
