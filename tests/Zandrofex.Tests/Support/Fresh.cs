namespace Zandrofex.Tests.Support;

/// <summary>Gives a test an engine and a game whose static state nobody else has touched.</summary>
public static class Fresh
{
    /// <summary>Runs the test on an empty engine with an empty data folder. See <see cref="Installation.Run"/>.</summary>
    public static void Run(Action test)
    {
        using var installation = new Installation();
        installation.Run(test);
    }
}
