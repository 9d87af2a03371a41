namespace GameHall.Engine;

/// <summary>Protects short texts for the current user, so that they are not stored in the clear.</summary>
public interface ISecretBox
{
    string Protect(string secret);

    /// <summary>Null where the text was not protected by this user, or was changed since.</summary>
    string? Unprotect(string stored);
}
