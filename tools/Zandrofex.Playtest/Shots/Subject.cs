namespace Zandrofex.Playtest;

/// <summary>Something that <c>shots</c> can photograph: it brings a freshly booted game to the right moments and snaps them.</summary>
internal sealed record Subject(string Name, Action<Studio> Shoot);

/// <summary>A family of subjects. Every class that implements this is found and offered by <c>shots</c>.</summary>
internal interface ISubjects
{
    /// <summary>Asking for this name photographs the whole family.</summary>
    string Family { get; }

    /// <summary>Called before the game is booted, so it may list names but not build content.</summary>
    IEnumerable<Subject> All { get; }
}
