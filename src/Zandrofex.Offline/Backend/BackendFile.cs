namespace Zandrofex.Offline;

/// <summary>Everything that the local backend knows, as it is stored.</summary>
public sealed class BackendFile
{
    public const string Name = "backend.json";

    public List<Account> accounts = [];

    /// <summary>A new or unreadable file starts with an account for this installation, so that signing in has something to find.</summary>
    public static BackendFile Load()
    {
        if (DataFiles.Read(Name) is { } text)
        {
            if (Json.TryRead<BackendFile>(text, out var stored) && stored.accounts.Count > 0 && stored.accounts.All(account => account?.id is { Length: > 0 }))
                return stored;
            DataFiles.SetAside(Name, "it does not hold the backend's accounts");
        }

        var file = new BackendFile();
        file.CreateAccount(new Credential(CredentialKind.CustomId, $"{Device.Platform}{Device.Id}"));
        return file;
    }

    /// <summary>A credential is stored only as its hash.</summary>
    public static string Fingerprint(Credential credential) =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes($"{credential.Kind}:{credential.Secret}")));

    public Account? Find(Credential credential) => accounts.Find(account => account.logins.Contains(Fingerprint(credential)));

    public Account CreateAccount(Credential credential)
    {
        var id = Enumerable.InfiniteSequence(1, 1).Select(number => $"LOCAL-{number}").First(id => accounts.All(account => account.id != id));
        accounts.Add(new Account { id = id, logins = [Fingerprint(credential)] });
        return accounts[^1];
    }

    public void Save() => DataFiles.Write(Name, Json.Write(this));

    public sealed class Account
    {
        public string id = "";
        public string displayName = "";
        public List<string> logins = [];
        public Dictionary<string, string> data = [];

        /// <summary>By currency code. The game redeems what is here as a gift.</summary>
        public Dictionary<string, int> balances = [];

        /// <summary>The best score by "statistic/version".</summary>
        public Dictionary<string, int> scores = [];
    }
}
