/*
 * Freezes the player, dims the map, brings the drone in for the demonstration, then fades back and
 * lets go without waiting for input.
 */
namespace Quil.Game.Gui;

/// <summary>Holds the player still and shows, without words, how to get past a drone.</summary>
public sealed class DroneTutorial(Contexts contexts, MetaEntity entity) : Tutorial(contexts, entity)
{
    private const float DimmedGrey = 23 / 255f, LitGrey = 72 / 255f;

    protected override IEnumerator Teach()
    {
        var zone = FindZone<DroneTutorialViewBehaviour>();
        HideTouchControls();
        Player.isFreezePosition = true;
        yield return null;

        zone.BeginDimming();
        zone.Raise();
        yield return Over(FadeSeconds, zone.Dim);

        zone.ShadePaddings(DimmedGrey);
        zone.RevealPieces();
        zone.RaiseDrone();
        yield return Demonstrate(zone);
        // Shade and paddings change together: halfway, the shade has half its alpha and the grey
        // is 47.5 / 255.
        yield return Over(FadeSeconds, share =>
        {
            zone.Dim(1 - share);
            zone.ShadePaddings(Maths.Lerp(DimmedGrey, LitGrey, share));
        });

        zone.Lower();
        Player.isFreezePosition = false;
    }
}
