namespace Quil.Game.Enemies;

/// <summary>A hen, who runs from any touch.</summary>
public sealed class ChickenViewBehaviour : ViewBehaviour, IDeadListener, IContactListener
{
    public Transform PositionTransform = null!;
    public Transform ColliderTransform = null!;

    public override void OnLink()
    {
        Entity.isChicken = true;
        Entity.AddDeadListener(this);
        Entity.ReplaceMaxHealth(1);
        Entity.ReplaceHealth(1);
    }

    public void Simulate() => ColliderTransform.Position = PositionTransform.Position;

    public void OnDead(GameEntity entity) => Run();

    public void OnContactBegin(Contact contact) => Run();

    protected override void OnUpdate() => Simulate();

    private void Run()
    {
        // Each touch startles her afresh, so a run that is under way starts again.
        var clips = Get<ClipPlayer>()!;
        clips.Stop("run");
        clips.Play("run");
        clips.Queue("idle", 0.3f);
    }
}
