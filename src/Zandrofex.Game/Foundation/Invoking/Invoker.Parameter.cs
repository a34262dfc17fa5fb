/*
 * Stores one argument in a form that can be authored: a field for each kind of value, and
 * paramType to tell which one counts. The value properties write both together, and Of picks the
 * property from the value's runtime type. GetValue reads the chosen field back when a listener
 * prepares its call. An enum member is kept as its type's name and its number, and is rebuilt
 * through BoundTypes.
 */
namespace Zandrofex.Game.Foundation;

public partial class Invoker
{
    /// <summary>One argument of a call. Writing a value also sets the argument's kind.</summary>
    public sealed class Parameter
    {
        [Authored] private bool boolParam;
        /// <summary>
        /// Also holds the number of an enum member, so setting either kind overwrites the other.
        /// </summary>
        [Authored] private int intParam;
        [Authored] private float floatParam;
        [Authored] private string stringParam = "";
        [Authored] private Vector2 vector2Param;
        [Authored] private Vector4 vector4Param;
        [Authored] private object? objectReferenceParam;
        [Authored] private ParameterType paramType;
        [Authored] private string enumTypeName = "";

        public enum ParameterType
        {
            None,
            Bool,
            Int,
            Float,
            String,
            Vector2,
            Vector4,
            Object,
            Enum,
        }

        /// <summary>
        /// Changes the kind alone, so the argument becomes whatever that kind's field already
        /// holds.
        /// </summary>
        public ParameterType parameterType
        {
            get => paramType;
            set => paramType = value;
        }

        public bool boolParameter
        {
            get => boolParam;
            set => (boolParam, paramType) = (value, ParameterType.Bool);
        }

        public int intParameter
        {
            get => intParam;
            set => (intParam, paramType) = (value, ParameterType.Int);
        }

        public float floatParameter
        {
            get => floatParam;
            set => (floatParam, paramType) = (value, ParameterType.Float);
        }

        public string stringParameter
        {
            get => stringParam;
            set => (stringParam, paramType) = (value, ParameterType.String);
        }

        public Vector2 vector2Parameter
        {
            get => vector2Param;
            set => (vector2Param, paramType) = (value, ParameterType.Vector2);
        }

        public Vector4 vector4Parameter
        {
            get => vector4Param;
            set => (vector4Param, paramType) = (value, ParameterType.Vector4);
        }

        public object? objectReferenceParameter
        {
            get => objectReferenceParam;
            set => (objectReferenceParam, paramType) = (value, ParameterType.Object);
        }

        /// <summary>
        /// An enum counts as set only if its type can still be found by name. A null object
        /// reference does count as set.
        /// </summary>
        internal bool IsSet => paramType == ParameterType.Enum ? BoundTypes.Find(enumTypeName) is not null : paramType != ParameterType.None;

        /// <summary>
        /// Null and types without an arm of their own become Object: 3 is stored as Int, but the
        /// double 3.0 as an object.
        /// </summary>
        public static Parameter Of(object? value) => value switch
        {
            bool flag => new() { boolParameter = flag },
            int whole => new() { intParameter = whole },
            float number => new() { floatParameter = number },
            string text => new() { stringParameter = text },
            Vector2 pair => new() { vector2Parameter = pair },
            Vector4 quadruple => new() { vector4Parameter = quadruple },
            Enum member => OfEnum(member),
            _ => new() { objectReferenceParameter = value },
        };

        /// <summary>
        /// The number is first converted to the enum type, since Enum.IsDefined rejects a plain int
        /// for an enum based on another integer type. A combination of flags with no name of its
        /// own is undefined: 3 fails where only 1 and 2 are members.
        /// </summary>
        public static bool IsEnumDefined(Type enumType, int value) => Enum.IsDefined(enumType, Enum.ToObject(enumType, value));

        public void SetEnumParameter(Enum enumValue)
        {
            paramType = ParameterType.Enum;
            // NameOf also remembers the type, so that Find can return it later even from another
            // assembly.
            enumTypeName = BoundTypes.NameOf(enumValue.GetType());
            // Throws an OverflowException for a member whose value does not fit an int.
            intParam = Convert.ToInt32(enumValue);
        }

        /// <summary>
        /// Compares type and number, so equal numbers from two enums do not match.
        /// </summary>
        public bool IsEnumParameterSet(Enum enumValue) =>
            paramType == ParameterType.Enum && enumTypeName == enumValue.GetType().FullName && intParam == Convert.ToInt32(enumValue);

        /// <summary>A stored number that is no member of the type gives the type's first member.</summary>
        public Enum? GetEnumParameter(string debugName, Type? fallBackType = null)
        {
            // The fallback serves only when no name is stored. A stored name that cannot be
            // resolved is an error, even if a fallback was given.
            if ((enumTypeName.Length > 0 ? BoundTypes.Find(enumTypeName) : fallBackType) is not { IsEnum: true } type)
            {
                Log.Error($"Enum type not properly serialised on invoker {debugName}");
                return null;
            }

            // The literal test passes over the instance field in which an enum keeps its value. An
            // enum without members gives null.
            var value = IsEnumDefined(type, intParam)
                ? Enum.ToObject(type, intParam)
                : type.GetFields().FirstOrDefault(member => member.IsLiteral)?.GetValue(null);
            return (Enum?)value;
        }

        internal object? GetValue(string invokerName)
        {
            // The error does not stop the call, which goes on with null as this argument.
            if (paramType == ParameterType.None)
                Log.Error($"Invoker {invokerName}: ParamertType == None. This means a parameter was not set.");

            return paramType switch
            {
                ParameterType.Bool => boolParam,
                ParameterType.Int => intParam,
                ParameterType.Float => floatParam,
                ParameterType.String => stringParam,
                ParameterType.Vector2 => vector2Param,
                ParameterType.Vector4 => vector4Param,
                ParameterType.Object => objectReferenceParam,
                ParameterType.Enum => GetEnumParameter(invokerName),
                _ => null,
            };
        }

        private static Parameter OfEnum(Enum member)
        {
            var parameter = new Parameter();
            parameter.SetEnumParameter(member);
            return parameter;
        }
    }
}
