namespace Quil.Foundation.Utilities;

/// <summary>Marks, for tools that write a receiver's dispatch, a method that jobs call.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CBMethodAttribute(bool createToken = true) : Attribute
{
    public bool CreateToken = createToken;
    public string? Group;
}

/// <summary>Marks a field that holds a job's token.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CBTokenAttribute : Attribute;

/// <summary>Gives a member its place among those that a tool writes code for.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class GenerateAttribute(int order) : Attribute
{
    public int Order = order;
}

/// <summary>Says how a receiver lets go of its jobs when it is disabled and destroyed.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CBClassAttribute : Attribute
{
    public const bool DEFAULT_GENERATE_TYPE_SPECIFIC_FREE_METHOD = false;
    public const byte DISABLE_BASE = 0, DISABLE_CURRENT = 1, DISABLE_PARTIAL = 2;
    public const byte DESTROY_BASE = 10, DESTROY_EVENT = 11, DESTROY_PARTIAL = 12;

    public bool GenerateOnDisableMethod = true;
    public bool UsedOnlyAsCallback;
    public bool GenerateTypeSpecificFreeMethod = DEFAULT_GENERATE_TYPE_SPECIFIC_FREE_METHOD;
    public string[]? GenericTypeParams;
    public byte[] DisableMethodOrder = [.. DefaultDisableMethodOrder];
    public byte[] DestroyMethodOrder = [.. DefaultDestroyMethodOrder];

    public static ReadOnlySpan<byte> DefaultDisableMethodOrder => [DISABLE_BASE, DISABLE_CURRENT, DISABLE_PARTIAL];
    public static ReadOnlySpan<byte> DefaultDestroyMethodOrder => [DESTROY_PARTIAL, DESTROY_EVENT, DESTROY_BASE];
    public static CBClassAttribute Default { get; } = new() { IsDefault = true };

    public bool IsDefault { get; private init; }

    public string[] GetGenericTypeParams() => GenericTypeParams ?? ["T", "W"];
}
