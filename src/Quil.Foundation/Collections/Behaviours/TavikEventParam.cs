/*
 * Holds one argument as a tagged value: each typed property writes its own backing field and sets
 * ParamType, and GetCurrentParam reads the property that the tag names. The constructor picks the
 * property from the type of a reflected parameter. The last value set wins, while earlier ones
 * stay in their fields, unseen by GetCurrentParam.
 */
using System.Globalization;
using System.Reflection;

namespace Quil.Foundation.Collections;

public enum ParamTypeEnum
{
    boolParam, intParam, stringParam, floatParam, objectParam, transformParam, vector3Param, unhandledParam,
}

/// <summary>One argument of a described event. Setting a value makes the argument of that value's type.</summary>
public sealed class TavikEventParam
{
    /// <summary>
    /// Starts as boolParam, the enum's zero value, so a fresh instance reads as false until a
    /// property is set.
    /// </summary>
    public ParamTypeEnum ParamType;

    public TavikEventParam() { }

    public TavikEventParam(ParameterInfo pi, object? defValue = null)
    {
        var (type, culture) = (pi.ParameterType, CultureInfo.InvariantCulture);
        // Types must match exactly, so an enum or a double ends as unhandledParam. For int, a null
        // default becomes 0 and the text "12" becomes 12; a value that cannot be converted throws.
        if (type == typeof(int))
            IntParameter = Convert.ToInt32(defValue, culture);
        else if (type == typeof(string))
            StringParameter = Convert.ToString(defValue, culture);
        else if (type == typeof(float))
            FloatParameter = Convert.ToSingle(defValue, culture);
        else if (type == typeof(bool))
            BoolParameter = Convert.ToBoolean(defValue, culture);
        else if (type == typeof(Transform))
            TransformParameter = (Transform?)defValue;
        else if (type == typeof(Vector3))
            Vector3Parameter = (Vector3?)defValue ?? Vector3.Zero;
        else
            ParamType = ParamTypeEnum.unhandledParam;
    }

    public bool BoolParameter { get; set => (field, ParamType) = (value, ParamTypeEnum.boolParam); }
    public int IntParameter { get; set => (field, ParamType) = (value, ParamTypeEnum.intParam); }
    public string? StringParameter { get; set => (field, ParamType) = (value, ParamTypeEnum.stringParam); }
    public float FloatParameter { get; set => (field, ParamType) = (value, ParamTypeEnum.floatParam); }
    public Transform? TransformParameter { get; set => (field, ParamType) = (value, ParamTypeEnum.transformParam); }
    public Vector3 Vector3Parameter { get; set => (field, ParamType) = (value, ParamTypeEnum.vector3Param); }

    public object? GetCurrentParam => ParamType switch
    {
        ParamTypeEnum.boolParam => BoolParameter,
        ParamTypeEnum.intParam => IntParameter,
        ParamTypeEnum.stringParam => StringParameter,
        ParamTypeEnum.floatParam => FloatParameter,
        ParamTypeEnum.transformParam => TransformParameter,
        ParamTypeEnum.vector3Param => Vector3Parameter,
        _ => null,
    };
}
