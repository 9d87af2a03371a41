namespace GameHall.Client.Core;

/// <summary>The login that is repeated at every connection. The number logs in by itself, so it is protected.</summary>
public sealed class StoredLogin(StoredSettings settings, ISecretBox secrets)
{
    public const string Guest = "guest";
    public const string MobileNumber = "mobile_number";

    const string KindKey = "Last_Login_User";
    const string MobileKey = "mobile";

    /// <summary>After a logout the key is still there, empty.</summary>
    public bool IsFirstStart => !settings.Has(KindKey);

    public string Kind => settings.Text(KindKey);

    public string? Mobile => secrets.Unprotect(settings.Text(MobileKey));

    public void Store(string kind, string mobile)
    {
        settings.Set(MobileKey, secrets.Protect(mobile));
        settings.Set(KindKey, kind);
    }

    public void Forget() => settings.Set(KindKey, "");
}
