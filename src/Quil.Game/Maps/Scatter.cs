namespace Quil.Game.Maps;

/// <summary>
/// Plants or debris strewn along a terrain. Each pair of numbers is a range to draw from; one number is itself.
/// </summary>
public sealed class Scatter
{
    private const float PatchLength = 5;

    public SpriteChoice? Sprites;

    /// <summary>The stretches of x that it covers; with none, the whole line.</summary>
    public Vector2[] Along = [];

    public Vector2 Every = Vector2.One;
    public Vector2 Scale = Vector2.One;

    /// <summary>How far above the line each stands, and how far behind it.</summary>
    public Vector2 Lift, Depth;

    public Vector2 Turn;

    /// <summary>Tilts each with the slope that it stands on.</summary>
    public bool Align;

    /// <summary>Whether half of them are mirrored.</summary>
    public bool Flip = true;

    /// <summary>The share of the line that is left bare, in patches.</summary>
    public float Gaps;

    public Material? Material;
    public Color? Color;

    /// <param name="look">The renderer whose colour and material they take unless they have their own.</param>
    internal void Strew(Terrain terrain, Transform parent, SpriteRenderer look, int seed)
    {
        var random = new Random(seed);
        foreach (var stretch in Along is [] ? [new(terrain.Left, terrain.Right)] : Along)
        {
            for (var x = stretch.X; x <= stretch.Y && Sprites is not null; x += MathF.Max(0.02f, Draw(Every)))
            {
                if (Noise.At(x / PatchLength, seed) < 2 * Gaps - 1)
                    continue;

                var slope = Align ? new Vector2(0.4f, terrain.HeightAt(x + 0.2f) - terrain.HeightAt(x - 0.2f)).Heading : 0;
                var scale = Draw(Scale);
                var item = new SceneObject("Scatter", parent);
                item.Transform.LocalPosition = new(x, terrain.HeightAt(x) + Draw(Lift), terrain.Z + Draw(Depth));
                item.Transform.LocalRotation = Rotations.AboutZ(slope + Draw(Turn));
                item.Transform.LocalScale = new(Flip && random.Next(2) == 0 ? -scale : scale, scale, 1);
                item.Add(new SpriteRenderer
                {
                    Sprite = Sprites.Pick(random),
                    Color = Color ?? look.Color,
                    Material = Material
                    ?? look.Material,
                    Order = look.Order
                });
            }
        }

        float Draw(Vector2 range) => Maths.Lerp(range.X, range.Y, random.NextSingle());
    }
}
