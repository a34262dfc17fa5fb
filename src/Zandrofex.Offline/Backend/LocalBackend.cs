/*
 * Answers account, data and currency requests from the stored backend file. Serve posts the work
 * to the main thread, loads the file afresh, and turns a Refusal or a file error into a failed
 * request. Read adds the logged-in account to that, and Change also saves afterwards. Work that
 * throws before Save leaves the stored file as it was, because its changes are only in the loaded
 * copy.
 */
namespace Zandrofex.Offline;

/// <summary>The backend as a file in the data folder. It knows only the players of this installation.</summary>
public sealed partial class LocalBackend : IBackend
{
    /// <summary>
    /// The id of the logged-in account, or null. Login sets it, and Read checks it for the other
    /// requests.
    /// </summary>
    private string? session;

    public string TitleId { get; set; } = "";

    public bool IsLoggedIn => session is not null;

    public void ForgetCredentials() => session = null;

    public BackendRequest<LoginReply> Login(Credential credential, bool createAccount, CombinedInfoRequest wanted) => Serve(file =>
    {
        RefuseSocial(credential);
        var known = file.Find(credential);
        var account = known ?? (createAccount ? file.CreateAccount(credential) : throw new Refusal("No account has this login.", BackendError.AccountNotFound));
        // Saving comes before the session is set, so a write that throws leaves the earlier
        // session in place. It runs for a known login too, which stores an account that Load has
        // just created.
        file.Save();
        session = account.id;
        var payload = new CombinedInfo(wanted.Account ? new AccountRecord(account.displayName) : null, wanted.PlayerData ? account.data : null, wanted.Balances ? account.balances : null);
        return new LoginReply(account.id, known is null, payload);
    });

    public BackendRequest<Done> Link(Credential credential, bool force) => Change((file, account) =>
    {
        RefuseSocial(credential);
        var holder = file.Find(credential);
        if (holder is not null && holder != account && !force)
            throw new Refusal("This login belongs to another account.");
        // With force this takes the login from its holder. If the holder is this same account, it
        // keeps the login from being listed twice.
        holder?.logins.Remove(BackendFile.Fingerprint(credential));
        account.logins.Add(BackendFile.Fingerprint(credential));
    });

    public BackendRequest<Done> Unlink(Credential credential) => Change((_, account) =>
    {
        RefuseSocial(credential);
        if (!account.logins.Remove(BackendFile.Fingerprint(credential)))
            throw new Refusal("This login is not linked to the account.");
    });

    public BackendRequest<AccountRecord> GetAccount(string playerId) => Read((_, account) => new AccountRecord(Own(account, playerId).displayName));

    public BackendRequest<Done> SetDisplayName(string name) => Change((_, account) => account.displayName = name);

    public BackendRequest<IReadOnlyDictionary<string, string>> GetPlayerData(string playerId) =>
        Read<IReadOnlyDictionary<string, string>>((_, account) => Own(account, playerId).data);

    public BackendRequest<Done> SetPlayerData(string key, string value) => Change((_, account) => account.data[key] = value);

    public BackendRequest<IReadOnlyDictionary<string, int>> GetBalances() => Read<IReadOnlyDictionary<string, int>>((_, account) => account.balances);

    /// <summary>
    /// Built on Read, since Change cannot return a number, so it has to save for itself.
    /// </summary>
    public BackendRequest<int> SubtractCurrency(string code, int amount) => Read((file, account) =>
    {
        // A negative amount would add to the balance. A missing currency counts as 0 and is
        // refused, so the line below always finds its key.
        if (amount <= 0 || account.balances.GetValueOrDefault(code) < amount)
            throw new Refusal($"The balance of {code} does not cover {amount}.");
        account.balances[code] -= amount;
        file.Save();
        // The reply is the change, not the new balance: taking 30 from 100 stores 70 and returns
        // -30.
        return -amount;
    });

    private static void RefuseSocial(Credential credential)
    {
        if (credential.Kind is CredentialKind.Facebook or CredentialKind.Apple)
            throw new Refusal($"Signing in with {credential.Kind} is not available: accounts are local to this computer.");
    }

    private static BackendFile.Account Own(BackendFile.Account account, string playerId) =>
        account.id == playerId ? account : throw new Refusal("A session can read only its own player.");

    // The work waits for the next frame too, so that a quit in between changes nothing that the game never heard of.
    private static BackendRequest<T> Serve<T>(Func<BackendFile, T> work)
    {
        var request = new BackendRequest<T>();
        MainThread.Post(() =>
        {
            T reply;
            try
            {
                reply = work(BackendFile.Load());
            }
            catch (Exception failure) when (failure is Refusal || DataFiles.IsFileError(failure))
            {
                // A file error has no code of its own and is reported with 0.
                request.Fail(new BackendError(failure.Message, (failure as Refusal)?.Code ?? 0));
                return;
            }

            // Outside the try, so that an exception thrown from Succeed is not reported as a
            // failure of the work.
            request.Succeed(reply);
        });
        return request;
    }

    private BackendRequest<T> Read<T>(Func<BackendFile, BackendFile.Account, T> work)
    {
        // Taken when the request is made and compared with the session when the work runs. If the
        // player logs out or changes account in between, the request is refused rather than served
        // for the wrong account. A null asker matches no account, as stored ids are not empty.
        var asker = session;
        return Serve(file => work(file, file.accounts.Find(account => account.id == asker && asker == session) ?? throw new Refusal("Not logged in.")));
    }

    private BackendRequest<Done> Change(Action<BackendFile, BackendFile.Account> change) => Read((file, account) =>
    {
        // If this throws, Save is not reached and none of the change is kept.
        change(file, account);
        file.Save();
        return default(Done);
    });

    /// <summary>
    /// Thrown inside the work to turn a request down; Serve passes its message and code to the
    /// caller.
    /// </summary>
    private sealed class Refusal(string message, int code = 0) : Exception(message)
    {
        public int Code => code;
    }
}
