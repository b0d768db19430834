/*
 * Follows view clones through their life: an entity with an ID is made visible, Step gives it a
 * clone, and once the entity is gone the clone is put away for the next one. The test class is
 * created anew for each test, so each has its own rig.
 */
using System.Numerics;
using Quil.Engine.Scenes;
using Quil.Game.Data;

namespace Quil.Game.Tests.Data;

public sealed class ViewPoolTests : IDisposable
{
    private const int Mote = 9000;
    private const int Blank = 9001;

    /// <summary>
    /// The mote has a view that follows position, while the blank template has no ViewBehaviour and
    /// so can't be shown.
    /// </summary>
    private readonly DataRig rig = new(
        ("objects/Mote.yaml", "{ id: 9000, view: mote, DamageZone: { Damage: 10 } }"),
        ("objects/Blank.yaml", "{ id: 9001, view: blank }"),
        ("templates/mote.yaml", "{ ViewBehaviour: , PositionEntityListenerBehaviour: }"),
        ("templates/blank.yaml", "name: blank"));

    /// <summary>
    /// Clones that were put away are inactive and would be missed without includeInactive.
    /// </summary>
    private static List<ViewBehaviour> Clones => Stage.FindAll<ViewBehaviour>(includeInactive: true);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_clone_follows_its_entity_and_then_serves_the_next()
    {
        var first = Spawn(Mote);
        rig.Step(2);
        first.ReplacePosition(new(3, 4, 0));
        rig.Step();
        var clone = Assert.Single(Clones);
        Assert.Equal(new Vector3(3, 4, 0), clone.Transform.Position);

        first.isDestroy = true;
        rig.Step();
        Assert.False(clone.SceneObject.Active || clone.isLinked);

        var second = Spawn(Mote);
        rig.Step();
        // There is still one clone in all, so the second entity was served by reuse and not by a
        // new copy.
        Assert.Same(Assert.Single(Clones), second.view.Value);
        Assert.True(clone.SceneObject.Active);
        // The kind's damage of 10 is scaled by the rig's balancer: 10 × 0.8 = 8.
        Assert.Equal(8, second.damageZone.Damage);
        Assert.Empty(rig.Trouble);
    }

    /// <summary>
    /// True marks the entity for destruction while it is still visible; false hides it without
    /// destroying it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_entity_that_goes_before_it_is_served_keeps_no_clone(bool destroyed)
    {
        var entity = Spawn(Mote);
        rig.Step();
        (entity.isDestroy, entity.isVisible) = (destroyed, destroyed);
        rig.Step(2);

        var clone = Assert.Single(Clones);
        Assert.False(clone.SceneObject.Active || clone.isLinked);
        var next = Spawn(Mote);
        rig.Step();
        Assert.Same(clone, next.view.Value);
    }

    [Fact]
    public void A_kind_that_cannot_be_shown_is_reported_once_and_holds_up_no_other()
    {
        // The blank goes first, so that a failure which blocked the queue would keep the mote from
        // its view.
        var (blank, mote) = (Spawn(Blank), Spawn(Mote));
        rig.Step(2);
        Assert.Equal((false, true), (blank.hasView, mote.hasView));

        // Turning the mote into a blank takes its view away, and this second failure must add no
        // second report.
        mote.ReplaceID(Blank);
        rig.Step(2);
        Assert.False(mote.hasView);
        Assert.Contains("\"blank\"", Assert.Single(rig.Trouble));
    }

    /// <summary>
    /// Nothing is shown yet when this returns; the view comes with later steps.
    /// </summary>
    private GameEntity Spawn(int id)
    {
        var entity = rig.Game.CreateEntity();
        entity.AddID(id);
        entity.isVisible = true;
        return entity;
    }
}
