namespace Zandrofex.Platform.Outside;

public enum CredentialKind
{
    CustomId,
    AndroidDevice,
    IosDevice,
    Facebook,
    Apple,
}

/// <summary>A device id or a token that opens an account.</summary>
public sealed record Credential(CredentialKind Kind, string Secret = "", string DeviceName = "")
{
    // Keeps the secret out of any log.
    public override string ToString() => $"{Kind}";
}
