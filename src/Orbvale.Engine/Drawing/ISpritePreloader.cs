namespace Orbvale.Engine;

/// <summary>Offered by a host that draws. Sprites named ahead of time are made ready in the background.</summary>
public interface ISpritePreloader
{
    void Preload(Sprite sprite);
}
