namespace Quil.Foundation.Collections;

/// <summary>A plain object of which each runtime has one, made on first use.</summary>
public abstract class BasicSingleton<T> where T : class, new()
{
    public static T Instance => Runtime.State<T>();
}
