/*
 * Turns layer names and numbers into masks and masks back into names, looking names up through
 * LayerHelper's cache; adding and removing return a new mask for the caller to keep.
 */
namespace Quil.Foundation.Utilities;

/// <summary>Builds and prints layer masks by the layers' names. A name that no layer has lands on the last bit.</summary>
public static class LayerMaskExtensions
{
    public static LayerMask NamesToMask(params string[] layerNames) =>
        LayerMask.Of(Array.ConvertAll(layerNames, LayerHelper.NameToLayer));

    public static LayerMask LayerNumbersToMask(params int[] layerNumbers) => LayerMask.Of(layerNumbers);

    public static LayerMask Create(params string[] layerNames) => NamesToMask(layerNames);

    public static LayerMask Create(params int[] layerNumbers) => LayerNumbersToMask(layerNumbers);

    public static LayerMask Inverse(this LayerMask mask) => ~mask;

    public static LayerMask AddToMask(this LayerMask mask, params string[] layerNames) => mask | NamesToMask(layerNames);

    /// <summary>
    /// A name without a layer clears the last bit here, just as it sets it in AddToMask.
    /// </summary>
    public static LayerMask RemoveFromMask(this LayerMask mask, params string[] layerNames) => mask & ~NamesToMask(layerNames);

    /// <summary>
    /// Unnamed layers are left out, so a mask rebuilt from these names can lack some bits.
    /// </summary>
    public static string[] MaskToNames(this LayerMask mask) =>
        [.. Enumerable.Range(0, Layers.Count).Where(mask.Contains).Select(LayerHelper.LayerToName).Where(name => name != "")];

    public static string MaskToString(this LayerMask mask, string delimiter = ", ") => string.Join(delimiter, mask.MaskToNames());
}
