using System.Diagnostics.CodeAnalysis;

namespace Orbvale.Engine;

/// <summary>For references that may outlive what they point to.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
