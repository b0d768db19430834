namespace Quil.Foundation.Collections;

/// <summary>A buffered list that hands its contents to whatever takes an array.</summary>
public class VaryingList<T> : BufferedList<T>
{
    public delegate void ArrayAction(T[] array);

    /// <summary>Passes the whole storage, however long, unless <paramref name="length"/> is below 1.</summary>
    public void AsArrayOfLength(int length, ArrayAction? action)
    {
        if (length >= 1)
            action?.Invoke(Buffer ?? []);
    }

    /// <summary>Passes a copy of just the elements in use.</summary>
    public void TrimBuffer(ArrayAction action) => action(ToArrayExact());
}

public sealed class VaryingByteList : VaryingList<byte>;
public sealed class VaryingUInt16List : VaryingList<ushort>;
public sealed class VaryingIntList : VaryingList<int>;
public sealed class VaryingVector2List : VaryingList<Vector2>;
public sealed class VaryingVector3List : VaryingList<Vector3>;
public sealed class VaryingVector4List : VaryingList<Vector4>;
public sealed class VaryingColorList : VaryingList<Color>;
public sealed class VaryingColor32List : VaryingList<Color32>;
