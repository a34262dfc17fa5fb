/*
 * Pairs shader property names with ready-made ShaderProperty values. The strings are compile-time
 * constants; the Id fields convert them once, when the class is initialised, so callers need not
 * convert a name at each use. A new property needs its string first and then, if wanted, an Id
 * built from it.
 */
namespace Zandrofex.Game.Foundation;

public static partial class Constants
{
    public static class ShaderProperties
    {
        public const string MainTexture = "_MainTex";
        /// <summary>
        /// Shader properties are matched by exact spelling, so this value keeps Color although the
        /// identifier says Colour.
        /// </summary>
        public const string Colour = "_Color";
        /// <summary>
        /// The value reads Stength, and a shader must declare it with that same spelling for a
        /// write to reach it.
        /// </summary>
        public const string MuzzleLightStrength = "_MuzzleLightStength";
        public const string MuzzleLightTexture = "_MuzzleLight";
        public const string DamageColourStrength = "_DamageColorStrength";
        public const string GlobalMovementOffset = "_GlobalMovementOffset";
        public const string FloorY = "_FloorY";
        public const string DepthScale = "_DepthScale";
        public const string FailDesaturation = "_Fail_Desaturation";
        public const string EmissionStrength = "_EmissionStrength";
        public const string LegsFlail = "_LegsFlail";
        public const string ArmsFlail = "_ArmsFlail";
        public const string GradientTop = "_GradientTop";
        public const string GradientBottom = "_GradientBottom";
        public const string GreyScalar = "_GreyScalar";

        /// <summary>
        /// The Id fields take their names from the constants above, so a name is changed in one
        /// place; MainTexture is the one without an Id.
        /// </summary>
        public static readonly ShaderProperty ColourId = Colour;
        public static readonly ShaderProperty MuzzleLightStengthId = MuzzleLightStrength;
        public static readonly ShaderProperty MuzzleLightTextureId = MuzzleLightTexture;
        public static readonly ShaderProperty DamageColourStrengthId = DamageColourStrength;
        public static readonly ShaderProperty GlobalMovementOffsetId = GlobalMovementOffset;
        public static readonly ShaderProperty FloorYId = FloorY;
        public static readonly ShaderProperty DepthScaleId = DepthScale;
        public static readonly ShaderProperty FailDesaturationId = FailDesaturation;
        public static readonly ShaderProperty EmissionStrengthId = EmissionStrength;
        public static readonly ShaderProperty LegsFlailId = LegsFlail;
        public static readonly ShaderProperty ArmsFlailId = ArmsFlail;
        public static readonly ShaderProperty GradientTopId = GradientTop;
        public static readonly ShaderProperty GradientBottomId = GradientBottom;
        public static readonly ShaderProperty GreyScalarId = GreyScalar;
    }
}
