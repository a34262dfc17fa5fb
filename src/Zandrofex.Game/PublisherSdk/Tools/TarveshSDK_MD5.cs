using System.Security.Cryptography;
using System.Text;

namespace Zandrofex.Game.PublisherSdk;

/// <summary>The digest in an order update. It has no secret, so it proves nothing.</summary>
public static class TarveshSDK_MD5
{
    public static string MD5Php(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
