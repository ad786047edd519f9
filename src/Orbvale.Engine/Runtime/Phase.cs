namespace Orbvale.Engine;

/// <summary>The per-frame hooks of a component.</summary>
internal enum Phase
{
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
}
