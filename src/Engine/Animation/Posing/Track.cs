namespace Tovin.Engine;

/// <summary>What a clip does to one property of the node at one path.</summary>
internal abstract class Track(string path)
{
    public string Path => path;

    public abstract object Property { get; }

    public abstract bool Fits(Node node);

    public abstract Channel OpenChannel(Node node, bool isRoot);
}

internal sealed class Track<T>(string path, AnimatedProperty<T> property, Func<float, T, T> evaluate) : Track(path)
{
    public override object Property => property;

    /// <summary>The value at a time of 0 to 1, given the one that the rest pose and the lower layers left.</summary>
    public T Evaluate(float time, T beneath) => evaluate(time, beneath);

    public override bool Fits(Node node) => property.Fits(node);

    public override Channel OpenChannel(Node node, bool isRoot) => new Channel<T>(node, isRoot, property);
}
