/*
 * Wraps a reflection type in yes-or-no questions that a code generator can ask without comparing
 * types itself. Instances come from Get, which shares one per type through a static concurrent
 * cache, and the generic-argument methods lead back through Get, so walking from a list to its
 * element type yields cached objects too. The empty records at the end carry no data.
 */
using System.Collections.Concurrent;

namespace Quil.Game.Debugging;

/// <summary>What a code generator wants to know of a type. There is one for each type.</summary>
public sealed class TypeMetadata
{
    private static readonly ConcurrentDictionary<Type, TypeMetadata> Cache = [];

    private TypeMetadata(Type type) => AsType = type;

    public Type AsType { get; }
    public string Name => AsType.NameSafe();
    public string FullName => AsType.FullNameSafe();
    public string? Namespace => AsType.Namespace;

    public bool IsBoolean => AsType == typeof(bool);
    public bool IsByte => AsType == typeof(byte);
    public bool IsInt32 => AsType == typeof(int);
    public bool IsUInt32 => AsType == typeof(uint);
    public bool IsInt64 => AsType == typeof(long);
    public bool IsUInt16 => AsType == typeof(ushort);
    public bool IsUInt64 => AsType == typeof(ulong);
    public bool IsString => AsType == typeof(string);
    public bool IsSingle => AsType == typeof(float);

    /// <summary>
    /// False for a type nested in another, even one declared public, because reflection reports
    /// that case as IsNestedPublic.
    /// </summary>
    public bool IsPublic => AsType.IsPublic;
    public bool IsSealed => AsType.IsSealed;
    public bool IsGenericType => AsType.IsGenericType;
    public bool IsClass => AsType.IsClass;
    public bool IsPrimitive => AsType.IsPrimitive;
    public bool IsValueType => AsType.IsValueType;
    public bool IsEnum => AsType.IsEnum;
    public bool IsArray => AsType.IsArray;

    public bool IsList => IsMadeFrom(typeof(List<>));
    public bool IsHashset => IsMadeFrom(typeof(HashSet<>));
    public bool IsBufferedList => IsMadeFrom(typeof(BufferedList<>));
    public bool IsDictionary => IsMadeFrom(typeof(Dictionary<,>));
    public bool IsVaryingVector3List => AsType == typeof(VaryingVector3List);
    public bool IsVaryingVector2List => AsType == typeof(VaryingVector2List);
    public bool IsVaryingIntList => AsType == typeof(VaryingIntList);
    public bool IsVaryingUInt16List => AsType == typeof(VaryingUInt16List);

    /// <summary>
    /// Threads that race on a new type may each construct an instance, but GetOrAdd hands all of
    /// them the one that was stored.
    /// </summary>
    public static TypeMetadata Get(Type type) => Cache.GetOrAdd(type, static type => new(type));

    /// <summary>For an array, the type of its elements.</summary>
    public TypeMetadata GetFirstGenericArgument() => Get(IsArray ? AsType.GetElementType()! : AsType.GetGenericArguments()[0]);

    /// <summary>
    /// Needs at least two generic arguments: Dictionary&lt;string, int&gt; gives int, while
    /// List&lt;int&gt; throws for the index.
    /// </summary>
    public TypeMetadata GetSecondGenericArgument() => Get(AsType.GetGenericArguments()[1]);

    public TypeMetadata[] GetGenericArguments() => Array.ConvertAll(AsType.GetGenericArguments(), Get);

    /// <summary>
    /// IsGenericType has to be tested first, since GetGenericTypeDefinition throws on a type that
    /// is not generic. List&lt;int&gt; matches List&lt;&gt;, but a class derived from
    /// List&lt;int&gt; does not.
    /// </summary>
    private bool IsMadeFrom(Type definition) => IsGenericType && AsType.GetGenericTypeDefinition() == definition;
}

// The other things that a generator can be handed. None needs to know anything of them so far.
public sealed record AttributeMetadata;
public sealed record ClassMetadata;
public sealed record FieldMetadata;
public sealed record MethodMetadata;
public sealed record ParameterMetadata;
public sealed record PropertyMetadata;
