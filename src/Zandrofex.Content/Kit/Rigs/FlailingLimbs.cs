namespace Zandrofex.Content.Kit;

/// <summary>Swings a humanoid's arms and legs, on top of their animation, by the flail values set on the renderer beside it.</summary>
public sealed class FlailingLimbs : Component
{
    private const float DegreesPerUnit = 150f;

    private static readonly ShaderProperty ArmsFlail = "_ArmsFlail";
    private static readonly ShaderProperty LegsFlail = "_LegsFlail";

    private SkinnedRenderer skin = null!;
    private Limb[] limbs = [];

    protected override void OnStart()
    {
        skin = Require<SkinnedRenderer>();
        Limb Find(string bone, ShaderProperty value, float sign) => new(skin.Bones.First(node => node.SceneObject.Name == bone), value, sign);
        limbs =
        [
            Find(Bone.ShoulderRight, ArmsFlail, -1f), Find(Bone.ShoulderLeft, ArmsFlail, 1f),
            Find(Bone.ThighRight, LegsFlail, 1f), Find(Bone.ThighLeft, LegsFlail, -1f),
        ];
    }

    protected override void OnLateUpdate()
    {
        foreach (var limb in limbs)
            limb.Swing(skin.Overrides);
    }

    private sealed class Limb(Transform bone, ShaderProperty value, float sign)
    {
        private Quaternion animated;
        private Quaternion written;

        public void Swing(PropertyBlock? values)
        {
            // An animator that has finished writes nothing, and the swings must not add up.
            if (bone.LocalRotation != written)
                animated = bone.LocalRotation;
            bone.LocalRotation = Quaternion.Euler((values?.GetFloat(value) ?? 0f) * sign * DegreesPerUnit, 0f, 0f) * animated;
            written = bone.LocalRotation;
        }
    }
}
