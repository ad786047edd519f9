namespace Orbvale.Game;

/// <summary>Lets only those twinkles of a list of packages run that are in view.</summary>
public sealed class ShopParticleControl(IReadOnlyList<PackageSetting> rows, Node view) : Component
{
    protected override void Update()
    {
        for (int i = 0; i < rows.Count; i++)
        {
            for (int k = 0; k < rows[i].Decorations.Count; k++)
            {
                var twinkle = rows[i].Decorations[k];
                twinkle.SetActive(view.Rect.Contains(view.WorldToLocal(twinkle.WorldPosition)));
            }
        }
    }
}
