/*
 * Builds the simple objects that physics tests need, and records what the engine reports to them.
 * The builders all start from At, which makes a placed object, and then add a collider and, for
 * things that move, a Body.
 */
namespace Zandrofex.Tests.Platform;

/// <summary>Things for physics tests to throw about.</summary>
internal static class Yard
{
    /// <summary>Its top is at height 0.</summary>
    public static BoxCollider Floor() => Box(Vector3.Down / 2f, new Vector3(200f, 1f, 200f));

    public static BoxCollider Box(Vector3 position, Vector3 size, float roll = 0f, bool trigger = false)
    {
        // Add hands back the component it was given, which lets the other builders go on through
        // SceneObject to add a Body beside the collider.
        var box = At(position).Add(new BoxCollider { Size = size, IsTrigger = trigger });
        box.Transform.EulerAngles = new Vector3(0f, 0f, roll);
        return box;
    }

    public static Body Ball(Vector3 position, float radius = 0.5f) => At(position).Add(new SphereCollider { Radius = radius }).SceneObject.Add<Body>();

    public static Body Crate(Vector3 position) => Box(position, Vector3.One).SceneObject.Add<Body>();

    public static SceneObject At(Vector3 position) => new("Thing") { Transform = { Position = position } };

    /// <summary>
    /// Keeps contacts and bumps in the order of arrival, and trigger calls as text, so that a test
    /// can compare a whole sequence at once: in and out again reads "+-".
    /// </summary>
    public sealed class Witness : Component, IContactListener, ITriggerListener, IMoverHitListener
    {
        public List<Contact> Contacts { get; } = [];

        public List<MoverHit> Bumps { get; } = [];

        /// <summary>A plus for each entry and a minus for each exit.</summary>
        public string Triggers { get; private set; } = "";

        public void OnContactEnter(Contact contact) => Contacts.Add(contact);

        public void OnMoverHit(MoverHit hit) => Bumps.Add(hit);

        public void OnTriggerEnter(Collider other) => Triggers += "+";

        public void OnTriggerExit(Collider other) => Triggers += "-";
    }
}
