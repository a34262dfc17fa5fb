namespace Zandrofex.Tests.Platform;

public class PhysicsLibraryTests
{
    // Many times what a frame of the yard or a rehearsal takes once compiled, so one that did not wait would be over by then.
    private static readonly TimeSpan Held = TimeSpan.FromMilliseconds(300);

    [Theory]
    [InlineData("step")]
    [InlineData("rehearsal")]
    [InlineData("stop")]
    public void NoWorldEntersThePhysicsLibraryWhileAnotherThreadIsInside(string entrant) => Fresh.Run(() =>
    {
        Yard.Floor();
        var crate = Yard.Crate(Vector3.Up * 0.5f);
        Frames.Run(10);
        PhysicsLibrary.RehearseContact();
        Action enter = entrant switch
        {
            "step" => LandAndStep,
            "rehearsal" => PhysicsLibrary.RehearseContact,
            _ => Engine.Stop,
        };

        var (entered, done, doneWhileHeld) = (new ManualResetEventSlim(), 0, true);
        var holder = new Thread(() =>
        {
            using var inside = PhysicsLibrary.Enter();
            entered.Set();
            Thread.Sleep(Held);
            doneWhileHeld = Volatile.Read(ref done) == 1;
        });
        holder.Start();
        entered.Wait();
        enter();
        Volatile.Write(ref done, 1);
        holder.Join();
        Assert.False(doneWhileHeld, $"the {entrant} went into the library while another thread was inside");
        if (entrant == "step")
            Assert.True(crate.Velocity.Y > -1f, "the frame solved no contact");

        // It lands within the frame, so the frame's step solves a contact.
        void LandAndStep()
        {
            crate.Velocity = Vector3.Down * 3f;
            Frames.Run();
        }
    });
}
