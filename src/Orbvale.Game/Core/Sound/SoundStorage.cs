namespace Orbvale.Game;

/// <summary>The effects of one template, by the numbers that its animations know them by.</summary>
public sealed class SoundStorage(IReadOnlyDictionary<int, Sfx> sounds) : Component
{
    public void PlaySound(int key)
    {
        if (sounds.TryGetValue(key, out var effect))
            effect.Play();
    }
}
