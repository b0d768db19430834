namespace Quil.Game.Gui;

/// <summary>A lesson in which the player is held still, watches a demonstration, and goes on at any input.</summary>
public abstract class WatchedTutorial<TZone, TScreen>(Contexts contexts, MetaEntity entity) : Tutorial(contexts, entity)
    where TZone : TutorialZone where TScreen : ContinueHintGUI<TScreen>
{
    protected override IEnumerator Teach()
    {
        var (zone, screen) = (FindZone<TZone>(), ContinueHintGUI<TScreen>.Instance);
        Player.isFreezePosition = true;
        yield return null;

        HideTouchControls();
        zone.BeginDimming();
        zone.Raise();
        screen.ClickGroup.Alpha = screen.ContinueText.Alpha = 0;
        screen.Show();
        Attach(screen);
        yield return Over(FadeSeconds, share => zone.Dim(screen.ClickGroup.Alpha = share));

        zone.RevealPieces();
        yield return Demonstrate(zone);
        yield return Over(FadeSeconds, share => zone.Dim(1 - (screen.ContinueText.Alpha = share)));

        zone.Lower();
        yield return AnyInput();

        Player.isFreezePosition = false;
        ShowTouchControls();
        yield return FadeOut(screen.ClickGroup);
    }
}

/// <summary>Shows that food refills the light which flying uses up.</summary>
public sealed class EatTutorial(Contexts contexts, MetaEntity entity)
    : WatchedTutorial<EatTutorialViewBehaviour, TutorialEatGUI>(contexts, entity);

/// <summary>Shows what radiation does, and how to fly round it.</summary>
public sealed class AvoidanceTutorial(Contexts contexts, MetaEntity entity)
    : WatchedTutorial<DeathTutorialViewBehaviour, TutorialDeathGUI>(contexts, entity);
