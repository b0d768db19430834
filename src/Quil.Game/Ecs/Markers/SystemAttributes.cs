namespace Quil.Game.Ecs;

/// <summary>Whether one side of a contact must have an entity, or both.</summary>
public enum RequireContactEntityEnum { Single, Both }

/// <summary>The two ends of a contact.</summary>
public enum ContactTypeEnum { Enter, Exit }

/// <summary>The changes of a component that a system follows.</summary>
public enum InjectTypeEnum { Added, Remove, Both }

/// <summary>Marks a system that answers contacts.</summary>
public sealed class ContactSystemAttribute(ContactTypeEnum type = ContactTypeEnum.Enter, Type? contextType = null)
    : StrippableAttribute
{
    public RequireContactEntityEnum FilterType = RequireContactEntityEnum.Both;
    public ContactTypeEnum InjectType = type;
    public Type ContextType = contextType ?? typeof(GameContext);
}

/// <summary>Marks a system that follows the holder of a component.</summary>
public sealed class InjectValidatorAttribute(
    Type componentType, InjectTypeEnum type = InjectTypeEnum.Both, Type? contextType = null) : StrippableAttribute
{
    public Type ComponentType = componentType;
    public InjectTypeEnum InjectType = type;
    public Type ContextType = contextType ?? typeof(GameContext);
}

/// <summary>Marks a system that follows the player's colour.</summary>
public sealed class InjectPlayerColorChangedEventAttribute : StrippableAttribute;
