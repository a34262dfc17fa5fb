namespace Zandrofex.Platform.Outside;

/// <summary>The reply of a request that has nothing to tell but its success.</summary>
public readonly record struct Done;

public sealed record BackendError(string Message, int Code = 0)
{
    public const int AccountNotFound = 1001;

    public override string ToString() => Message;
}

/// <summary>A request on its way. Only its first answer counts.</summary>
public sealed class BackendRequest<T>
{
    private Action<T>? onReply;
    private Action<BackendError>? onError;

    public void Then(Action<T>? reply, Action<BackendError> error) => (onReply, onError) = (reply, error);

    public void Succeed(T reply) => TakeHandlers().Reply?.Invoke(reply);

    public void Fail(BackendError error) => TakeHandlers().Error?.Invoke(error);

    private (Action<T>? Reply, Action<BackendError>? Error) TakeHandlers()
    {
        var handlers = (onReply, onError);
        (onReply, onError) = (null, null);
        return handlers;
    }
}
