namespace Quil.Game.Debugging;

/// <summary>Marks a secret, which an editor shows masked.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PasswordFieldAttribute : Attribute;

/// <summary>The key that signs a phone's package.</summary>
[AuthoringEntry("AndroidKeystoreSetting", "Settings/Android/AndroidKeystoreSetting")]
public sealed class AndroidKeystoreSetting : CatalogAsset<AndroidKeystoreSetting>, IEditorBuildConfig
{
    public string KeyPath = "", KeyAlias = "";

    // The build machine supplies the secrets. Having no setters, they can be neither authored nor saved.
    [PasswordField] public string KeyStorePass => Secret("QUIL_KEYSTORE_PASS");
    [PasswordField] public string KeyAliasPass => Secret("QUIL_KEY_ALIAS_PASS");
    public string EncryptionKey => Secret("QUIL_ENCRYPTION_KEY");

    public bool IsValid => !string.IsNullOrEmpty(KeyPath) && !string.IsNullOrEmpty(KeyAlias);

    private static string Secret(string variable) => Environment.GetEnvironmentVariable(variable) ?? "";
}
