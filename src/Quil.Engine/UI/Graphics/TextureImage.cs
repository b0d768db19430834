namespace Quil.Engine.UI;

/// <summary>A texture, such as a camera's picture, stretched over an element's rectangle.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture;

    protected internal override void Draw(UIPainter painter)
    {
        if (Texture is null)
            return;
        painter.UseTexture(Texture);
        painter.Quad(this.UIRect.Local, new(0, 0, 1, 1));
    }
}
