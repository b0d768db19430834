/*
 * Makes two commands from a report, A to B and B to A, to which the rules built on ContactSystem
 * react. A report is compared with the last one kept, so a double is dropped when it directly
 * follows its twin.
 */
namespace Quil.Game.Gameplay;

/// <summary>Turns each reported contact into a command for either direction, once although both sides report it.</summary>
public sealed class FilterContactsSystem(Contexts contexts) : UnfilteredReactiveSystem<InputEntity>(contexts.input)
{
    protected override ICollector<InputEntity> GetTrigger(IContext<InputEntity> context) =>
        context.CreateCollector(InputMatcher.CollisionEnter);

    protected override void Execute(List<InputEntity> reports)
    {
        (IEntity? A, IEntity? B) last = default;
        foreach (var report in reports)
        {
            if (!report.isEnabled)
                continue;
            var (a, b) = (report.entityA.Value, report.entityB.Value);
            if (last == (a, b) || last == (b, a))
                continue;
            last = (a, b);
            Command(a, b, report);
            Command(b, a, report);
        }
    }

    /// <summary>
    /// Either side may be null: ContactSystem skips a command with a null A and takes a null B for
    /// scenery.
    /// </summary>
    private void Command(IEntity? receiver, IEntity? source, InputEntity report)
    {
        var command = contexts.command.CreateEntity();
        command.AddEntityA(receiver);
        command.AddEntityB(source);
        command.isCollisionEnter = true;
        if (report.hasCollisionPoint)
            command.AddCollisionPoint(report.collisionPoint.CollisionPoint);
    }
}
