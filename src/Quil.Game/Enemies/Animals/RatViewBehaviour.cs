namespace Quil.Game.Enemies;

/// <summary>A rat. The rules of contact do the rest.</summary>
public sealed class RatViewBehaviour : ViewBehaviour
{
    public override void OnLink() => Entity.isRat = true;
}
