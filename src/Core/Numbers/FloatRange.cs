using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;
using Tovin.Generic.Extensions;

namespace Tovin.Generic;

/// <summary>A closed interval. The bounds may be given in either order.</summary>
public class FloatRange : IXmlSerializable
{
    private float _lower;
    private float _upper;

    public FloatRange()
    {
    }

    public FloatRange(float lower, float upper) =>
        (_lower, _upper) = upper < lower ? (upper, lower) : (lower, upper);

    public FloatRange(FloatRange r) : this(r.Lower, r.Upper)
    {
    }

    public float Lower => _lower;

    public float Upper => _upper;

    public float Middle => (Lower + Upper) * 0.5f;

    public float Distance => Upper - Lower;

    public static bool operator ==(FloatRange? a, FloatRange? b) => Equals(a, b);

    public static bool operator !=(FloatRange? a, FloatRange? b) => !Equals(a, b);

    /// <summary>Reads "(1.5;2)", "1.5-2" or a single number.</summary>
    public static FloatRange Parse(string str)
    {
        var (first, second) = Generic.Parse.Bounds(str, Generic.Parse.ToFloat);
        return new FloatRange(first, second);
    }

    public float Lerp(float t) => Lower + Distance * t;

    public float GetRandom() => GetRandom(RandomUtils.Random);

    public float GetRandom(Random random) => Lower == Upper ? Lower : random.Range(Lower, Upper);

    public bool Contains(float v) => Lower <= v && v <= Upper;

    public bool Intersect(FloatRange range) => Upper >= range.Lower && Lower <= range.Upper;

    public float Clamp(float v) => Math.Clamp(v, Lower, Upper);

    public override string ToString() => $"({Lower};{Upper})";

    public override bool Equals(object? obj) => obj is FloatRange other && Lower == other.Lower && Upper == other.Upper;

    public override int GetHashCode() => (int)Lower ^ (int)Upper;

    XmlSchema? IXmlSerializable.GetSchema() => null;

    void IXmlSerializable.WriteXml(XmlWriter writer) => writer.WriteString(ToString());

    void IXmlSerializable.ReadXml(XmlReader reader)
    {
        var read = Parse(reader.ReadElementContentAsString());
        (_lower, _upper) = (read.Lower, read.Upper);
    }
}
