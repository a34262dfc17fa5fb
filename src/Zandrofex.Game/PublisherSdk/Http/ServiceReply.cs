namespace Zandrofex.Game.PublisherSdk;

/// <summary>What every reply of the publisher's service holds.</summary>
public class ServiceReply
{
    public const int Ok = 200;

    public string? msg;
    public int code;

    public bool IsOk => code == Ok;

    public static bool SaysOk(string text) => Json.TryRead<ServiceReply>(text, out var reply) && reply.IsOk;
}
