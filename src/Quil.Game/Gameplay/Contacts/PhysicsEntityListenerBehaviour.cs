/*
 * Makes a scene body serve as the entity's rigidbody, and turns its contacts into entities in the
 * input context. OnLink finds the body, or adds a static one, before it hands this component to
 * the entity, since the IRigidbody properties all pass straight through to that body. The contact
 * callbacks go through Report, which marks each report as an enter or an exit and names both
 * parties.
 */
namespace Quil.Game.Gameplay;

/// <summary>Lends its object's body to the entity, and reports the body's contacts to the rules of play.</summary>
public sealed class PhysicsEntityListenerBehaviour : EntityListenerBehaviour, IRigidbody, IContactListener
{
    public bool IgnoreTrigger;

    private Body body = null!;

    BodyType2D IRigidbody.Type
    {
        get => body.Type;
        set => body.Type = value;
    }

    Vector2 IRigidbody.Velocity
    {
        get => body.Velocity;
        set => body.Velocity = value;
    }

    Vector3 IRigidbody.Position
    {
        get => body.Position.WithZ(0);
        set => body.Position = value.XY;
    }

    float IRigidbody.GravityScale
    {
        get => body.GravityScale;
        set => body.GravityScale = value;
    }

    /// <summary>
    /// Report returns null when nothing was reported, and then no point is added.
    /// </summary>
    public void OnContactBegin(Contact contact) => Report(contact, began: true)?.AddCollisionPoint(contact.Point.WithZ(0));

    public void OnContactEnd(Contact contact) => Report(contact, began: false);

    public void OnTriggerBegin(Contact contact)
    {
        if (!IgnoreTrigger)
            Report(contact, began: true);
    }

    protected override void OnLink()
    {
        body = Get<Body>() ?? SceneObject.Add(new Body { Type = BodyType2D.Static });
        entity.ReplaceRigidbody(this);
    }

    protected override void OnUnLink()
    {
        if (entity.hasRigidbody)
            entity.RemoveRigidbody();
    }

    private InputEntity? Report(Contact contact, bool began)
    {
        if (entity is null || contact.Other.Body is not { } other)
            return null;

        var report = contexts.input.CreateEntity();
        (report.isCollisionEnter, report.isCollisionExit) = (began, !began);
        report.AddEntityA(entity);
        // A body without a view gives a null second entity, so a report can have one known party.
        report.AddEntityB(other.Get<ViewBehaviour>()?.Entity);
        return report;
    }
}
