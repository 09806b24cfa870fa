using System.Diagnostics.CodeAnalysis;

namespace Tovin.State;

public interface IStateSerializable
{
    UniqueId UniqueId { get; set; }

    /// <summary>Null when the part has nothing to keep.</summary>
    [DisallowNull]
    ObjectState? State { get; set; }
}
