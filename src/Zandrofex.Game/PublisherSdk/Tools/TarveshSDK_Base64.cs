using System.Text;

namespace Zandrofex.Game.PublisherSdk;

/// <summary>Base64 with an alphabet of one's own. It hides nothing: store no secret with it.</summary>
public sealed class TarveshSDK_Base64
{
    private const string StandardTable = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";
    private const string StandardPad = "=";
    private const int Symbols = 64;

    private string m_codeTable;
    private string m_pad;

    private TarveshSDK_Base64(string table, string pad) => (m_codeTable, m_pad) = (ValidTable(table, pad), ValidPad(pad, table));

    public string CodeTable { get => m_codeTable; set => m_codeTable = ValidTable(value, m_pad); }

    public string Pad { get => m_pad; set => m_pad = ValidPad(value, m_codeTable); }

    private static TarveshSDK_Base64 s_b64 => field ??= new(TarveshSDK_ConfigData.codecAlphabet, TarveshSDK_ConfigData.codecPad);

    private string OwnSymbols => m_codeTable[..Symbols] + m_pad;

    public static TarveshSDK_Base64 GetStandardBase64() => new(StandardTable, StandardPad);

    public static string Base64Encrypt(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Base64Decrypt(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    public static string Encrypt(string? text) => s_b64.Encode(text);

    /// <exception cref="FormatException">The text holds a symbol that the codec does not use.</exception>
    public static string Decrypt(string? text) => s_b64.Decode(text);

    /// <summary>Null where <see cref="Decrypt"/> would throw.</summary>
    public static string? TryDecrypt(string? text)
    {
        try
        {
            return Decrypt(text);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    public static void DebugList<T>(IEnumerable<T> list, string label) => Log.Info($"{label}:{string.Concat(list.Select(item => $"{item},"))}");

    public void Test()
    {
        var encoded = Encode(TarveshSDK_GlobalValue.GameName);
        Log.Info($"{encoded} {Decode(encoded)}");
    }

    public string Encode(string? text) => Reletter(Base64Encrypt(text ?? ""), StandardTable + StandardPad, OwnSymbols);

    /// <summary>
    /// Symbols beyond the last whole group of four are dropped. The first pad marks where the bytes end: as many bytes
    /// are dropped from the end as the whole text holds symbols from that pad on, so "TWE=Q" in the standard alphabet
    /// gives "M". A pad is no error wherever it stands; only a symbol outside the alphabet is.
    /// </summary>
    /// <exception cref="FormatException">A whole group holds a symbol that is neither in the alphabet nor the pad.</exception>
    public string Decode(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";

        var firstPad = text.IndexOf(m_pad[0]);
        var dropped = firstPad < 0 ? 0 : text.Length - firstPad;
        var bytes = new byte[text.Length / 4 * 3];
        for (var group = 0; group < text.Length / 4; group++)
        {
            var (i0, i1, i2, i3) = (At(group * 4), At(group * 4 + 1), At(group * 4 + 2), At(group * 4 + 3));
            bytes[group * 3] = (byte)(((i0 << 2) | ((i1 >> 4) & 3)) & 0xFF);
            bytes[group * 3 + 1] = (byte)(((i1 << 4) & 0xFF) | ((i2 >> 2) & 0xF));
            bytes[group * 3 + 2] = (byte)(((i2 & 3) * 64 + i3) & 0xFF);
        }

        return Encoding.UTF8.GetString(bytes, 0, Math.Max(0, bytes.Length - dropped));

        // The pad counts as -1.
        int At(int position) =>
            text[position] == m_pad[0] ? -1
            : m_codeTable.IndexOf(text[position]) is >= 0 and < Symbols and var index ? index
            : throw new FormatException($"'{text[position]}' is not in the codec's alphabet.");
    }

    private static string Reletter(string text, string from, string to) => string.Concat(text.Select(symbol =>
        from.IndexOf(symbol) is >= 0 and var index ? to[index] : throw new FormatException($"'{symbol}' is not in the codec's alphabet.")));

    private static string ValidPad(string? pad, string table) => pad switch
    {
        null => throw new ArgumentException("密码表的补码不能为null"),
        { Length: not 1 } => throw new ArgumentException("密码表的补码长度必须为1"),
        _ when table.Contains(pad) => throw new ArgumentException("密码表中包含了补码字符：" + pad),
        _ => pad,
    };

    private static string ValidTable(string? table, string pad) => table switch
    {
        null => throw new ArgumentException("密码表不能为null"),
        { Length: < Symbols } => throw new ArgumentException("密码表长度必须至少为64"),
        _ when table.GroupBy(symbol => symbol).FirstOrDefault(same => same.Count() > 1) is { } repeated =>
            throw new ArgumentException("密码表中含有重复字符：" + repeated.Key),
        _ when table.Contains(pad) => throw new ArgumentException("密码表中包含了补码字符：" + pad),
        _ => table,
    };
}
