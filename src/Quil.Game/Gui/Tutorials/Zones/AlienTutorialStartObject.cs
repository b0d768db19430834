namespace Quil.Game.Gui;

/// <summary>Asks for the soldier's lesson when anything first enters its trigger area.</summary>
public sealed class AlienTutorialStartObject : Behaviour, IContactListener
{
    private bool isTriggered;

    public void OnTriggerBegin(Contact contact)
    {
        if (!isTriggered)
            Contexts.sharedInstance.meta.isAlienTutorial = isTriggered = true;
    }
}
