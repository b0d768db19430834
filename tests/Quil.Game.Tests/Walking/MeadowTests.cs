/*
 * Walks the first map as a newcomer would, at three frame rates, with a deliberate death spliced
 * into its route. The walker calls Watch for each frame, which steps the session itself and
 * records what can only be seen in passing: the lessons shown, where the player woke, and whether
 * the first splinter dropped visible food. The assertions after the walk read those records.
 */
using Quil.Engine.Assets;
using Quil.Tools.Sessions;
using Quil.Tools.Walking;

namespace Quil.Game.Tests.Walking;

public sealed class MeadowTests
{
    private const float LanternX = 72.5f;
    private const float FirstSplinterX = 49.4f;
    private const float DropFallSeconds = 1;

    // Sits by the shard for as long as the last lesson's play is running, which is only in the first life.
    private const string Blunder = "[{ to: [74.3, 0.3], until: not Flier.active }]";

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_newcomer_takes_the_lessons_dies_of_radiation_wakes_at_the_lantern_and_finishes(int fps)
    {
        using var game = TestGame.Start(new SessionOptions { Map = 0, FramesPerSecond = fps });
        var steps = Route.Of(0).Steps.ToList();
        // The blunder goes in before the first step beyond the lantern, so the lantern has been
        // passed when the player dies. The route must have such a step: without one FindIndex
        // gives -1 and InsertRange throws.
        steps.InsertRange(steps.FindIndex(step => step.X > LanternX), Route.Read(ContentNode.Parse(Blunder, "blunder")).Steps);
        var (notes, lessons) = (new List<string>(), new HashSet<TutorialTypeEnum>());
        float? wokeAt = null;
        GameEntity? splinter = null;
        var lessonShowedFood = false;
        var lessonEnded = double.MaxValue;

        var result = new Walker(game) { Note = notes.Add, StepFrame = Watch }.Follow(new(steps));

        Assert.True(result is { Finished: true, Deaths: 1 }, string.Join("\n", notes));
        Assert.Equal([TutorialTypeEnum.Move, TutorialTypeEnum.Eat, TutorialTypeEnum.Attack, TutorialTypeEnum.Avoidance], lessons);
        Assert.Equal(LanternX, wokeAt!.Value, tolerance: 0.1f);
        Assert.True(lessonShowedFood, "The drop of the lesson did not turn the first splinter into food that can be seen.");

        // Food counts only if it has a view, isn't invisible, still heals and lies less than 2
        // units from x.
        static bool ShowsFoodNear(GameSession session, float x) => session.Contexts.game.GetEntities(GameMatcher.Heal)
            .Any(food => food is { hasPosition: true, hasView: true, isInvisible: false, heal.Heal: > 0 } && MathF.Abs(food.position.Position.X - x) < 2);

        void Watch(GameSession session)
        {
            // Both values are taken before the step, since the changes looked for below show only
            // against the frame before.
            var (wasAway, wasTeaching) = (session.Map is null, session.Contexts.meta.isAttackTutorial);
            session.Step();
            // The splinter is looked up until found and then held, because after it breaks it
            // might no longer be among the droppable entities.
            splinter ??= session.Contexts.game.GetEntities(GameMatcher.Droppable)
                .FirstOrDefault(each => MathF.Abs(each.position.Position.X - FirstSplinterX) < 0.1f);
            if (wasTeaching && !session.Contexts.meta.isAttackTutorial)
                lessonEnded = session.Seconds;
            // The `or` joins the two patterns, so the time window applies to both, and a splinter
            // not yet found matches neither. If the lesson ends at 40 seconds, food is looked for
            // from 40 up to 41.
            if (session.Seconds >= lessonEnded && session.Seconds < lessonEnded + DropFallSeconds && splinter is { isDead: true } or { isEnabled: false })
                lessonShowedFood |= ShowsFoodNear(session, FirstSplinterX);
            // A map that appears where there was none marks an arrival. A later arrival overwrites
            // an earlier one, so the assertion sees the last.
            if (wasAway && session.Map is not null)
                wokeAt = session.Player.position.Position.X;
            foreach (var lesson in session.Contexts.meta.GetEntities(MetaMatcher.TutorialType))
                lessons.Add(lesson.tutorialType.Type);
        }
    }
}
