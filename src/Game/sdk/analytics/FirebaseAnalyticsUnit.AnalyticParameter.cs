/*
 * The constructor overload picked by the value's type sets Type and one value field. The other two
 * keep their defaults, so a reader has to check Type first.
 */
namespace BrevloGames.SDKPack.FirstTesting;

public sealed partial class FirebaseAnalyticsUnit
{
    /// <summary>A named value. Its type says which of the three value fields holds it.</summary>
    public sealed class AnalyticParameter
    {
        public enum TypeParameter
        {
            Long = 0,
            Double = 1,
            String = 2,
        }

        public readonly string Name;
        public readonly TypeParameter Type;
        public readonly long ValueLong;
        public readonly double ValueDouble;
        public readonly string? ValueString;

        /// <summary>
        /// An int argument lands here too, because C# prefers long to double for it: new("level",
        /// 4) gives Long and 4.
        /// </summary>
        public AnalyticParameter(string name, long value) =>
            (Name, Type, ValueLong) = (name, TypeParameter.Long, value);

        public AnalyticParameter(string name, double value) =>
            (Name, Type, ValueDouble) = (name, TypeParameter.Double, value);

        public AnalyticParameter(string name, string value) =>
            (Name, Type, ValueString) = (name, TypeParameter.String, value);
    }
}
