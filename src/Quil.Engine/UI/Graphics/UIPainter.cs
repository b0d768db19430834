namespace Quil.Engine.UI;

/// <summary>What a graphic draws with, in its own space and colour.</summary>
public abstract class UIPainter
{
    public abstract void Fill(Rect area);

    public abstract void Glyph(Glyph glyph, float size, Vector2 pen);
}
