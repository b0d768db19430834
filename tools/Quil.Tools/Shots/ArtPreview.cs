/*
 * Loads the sprites whose names match any of the comma-separated patterns, and photographs them
 * one at a time on an easel into a captioned grid. It saves the grid as a picture and returns the
 * content problems met.
 */
using System.IO.Enumeration;
using Quil.Engine.Assets;
using Quil.Engine.Mathematics;
using Quil.Engine.Rendering;
using Quil.Engine.Scenes;

namespace Quil.Tools.Shots;

/// <summary>A contact sheet of sprites, the white ones as silhouettes, with their sizes and pivots.</summary>
internal static class ArtPreview
{
    private const int SheetWidth = 1900;

    public static IReadOnlyCollection<string> Save(string patterns, string path)
    {
        using var easel = new Easel();
        var sprites = Content.Names(typeof(Sprite))
            .Where(name => patterns.Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, name)))
            .Select(Content.Load<Sprite>)
            .ToList();
        // Stops here also because no sprites would mean no columns, and a division by zero below.
        if (sprites is [])
            throw new ContentException($"No sprite's name matches \"{patterns}\".");

        // Makes the grid wider than it is tall: 24 sprites give the root of 36, so 6 columns and 4
        // rows, with cells at most 316 wide.
        var columns = Math.Min(sprites.Count, (int)MathF.Ceiling(MathF.Sqrt(sprites.Count * 1.5f)));
        var side = Math.Min(Engine.Screen.Height, SheetWidth / columns);
        using var sheet = new ContactSheet(sprites.Count, columns, side, side);
        foreach (var sprite in sprites)
        {
            var shown = new SceneObject().Add(new SpriteRenderer { Sprite = sprite });
            easel.Frame(shown.Bounds, aspect: 1);
            shown.Color = sprite.IsWhite ? Color.Black : Color.White;
            sheet.Add(easel.Capture(),
                FormattableString.Invariant($"{sprite.Name}  {sprite.Rect.Width:0.0#} × {sprite.Rect.Height:0.0#}"));
            // Removed at once, or it would still stand in the next sprite's picture.
            shown.SceneObject.DestroyNow();
        }
        sheet.Save(path);
        return Content.Problems;
    }
}
