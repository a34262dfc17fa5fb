/*
 * Holds the labels of a leaderboard row and loads the player's picture. SetAvatar checks the
 * address and starts a download, whose result reaches the renderer through SetAvatarTexture; a
 * null texture there brings back the default picture.
 */
namespace Zandrofex.Game.UI;

/// <summary>One player's row on a leaderboard.</summary>
public sealed class LeaderboardPlayerEntry : Component
{
    private const int MostAvatarBytes = 512 * 1024;
    private const int MostAvatarPixelsAcross = 1024;

    private static readonly TimeSpan AvatarTimeout = TimeSpan.FromSeconds(10);

    public Label playerName = null!;
    public Label rank = null!;
    public Label score = null!;
    public Renderer avatarRenderer = null!;
    [RunTime] public string playerId = "";

    private Texture? defaultAvatar;

    /// <summary>The address is another player's data, so only a small picture is fetched, and only over https.</summary>
    public void SetAvatar(string? avatarURL)
    {
        // A null, relative or non-https address fails this test and gets the default picture
        // without a request.
        if (Uri.TryCreate(avatarURL, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps)
            StartRoutine(DownloadAvatar(address));
        else
            SetAvatarTexture(null);
    }

    public void SetAvatarTexture(Texture? avatar) => avatarRenderer.Material.MainTexture = avatar ?? defaultAvatar;

    /// <summary>
    /// Read on creation, before an avatar takes the texture's place, so there is a picture to fall
    /// back on.
    /// </summary>
    protected override void OnCreate() => defaultAvatar = avatarRenderer.SharedMaterial.MainTexture;

    private IEnumerator<Wait> DownloadAvatar(Uri address)
    {
        using var call = new HttpCall(HttpMethod.Get, address.AbsoluteUri) { Timeout = AvatarTimeout, MaxReplyBytes = MostAvatarBytes };
        yield return call.Send();
        // A failed call shows the default picture.
        SetAvatarTexture(call.IsError ? null : Texture.Decode(call.Bytes, MostAvatarPixelsAcross));
    }
}
