namespace Quil.Game.Gameplay;

/// <summary>Cover that vanishes once it has been destroyed.</summary>
public sealed class CoverViewBehaviour : ViewBehaviour
{
    public override void OnLink() => Entity.isRemoveAssetIfDestroyed = true;
}

/// <summary>The windmill, of which the game keeps asking whether it is on screen.</summary>
public sealed class WindmillViewBehaviour : ViewBehaviour
{
    public override void OnLink()
    {
        Entity.isWindmill = Entity.isCheckOnScreen = true;
        Entity.ReplacePosition(Transform.Position);
    }
}

/// <summary>A checkpoint.</summary>
public sealed class CheckpointViewBehaviour : ViewBehaviour;

/// <summary>Stretches a checkpoint's picture over the box in which it is reached.</summary>
public sealed class CheckpointSpriteResizer : Behaviour
{
    private const float ScalePerUnit = 25;

    protected override void OnAwake() => Transform.LocalScale = (GetInParent<BoxCollider>()!.Size * ScalePerUnit).WithZ(1);
}

/// <summary>A map's exit.</summary>
public sealed class LevelEndViewBehaviour : ViewBehaviour, IContactListener
{
    public bool hasFired { get; private set; }

    public void OnTriggerBegin(Contact contact) => hasFired = true;
}
