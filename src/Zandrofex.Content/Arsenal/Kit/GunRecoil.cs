namespace Zandrofex.Content.Arsenal;

/// <summary>How a gun kicks. The first shot always goes where it is aimed.</summary>
/// <param name="Wander">The degrees by which sustained fire strays.</param>
/// <param name="Jolt">How hard gun and hero are thrown back by a shot; 1 is a pistol's.</param>
public sealed record GunRecoil(float Wander, float Jolt)
{
    public static GunRecoil None { get; } = new(0f, 0f);

    public static GunRecoil Crisp { get; } = new(.35f, 1f);

    public static GunRecoil Rattling { get; } = new(1.1f, .6f);

    public static GunRecoil Heavy { get; } = new(.5f, 1.6f);
}
