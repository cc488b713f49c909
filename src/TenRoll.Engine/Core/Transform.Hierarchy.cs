using System.Numerics;

namespace TenRoll.Engine.Core;

// The transform's place in the hierarchy: finding children by path and changing parents.
public sealed partial class Transform
{
    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        // Walked segment by segment over the path itself: animators look their parts up on every
        // spawn, so finding them allocates nothing.
        var t = this;
        var rest = path.AsSpan();
        while (true)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            Transform? next = null;
            for (var i = 0; i < t._children.Count; i++)
            {
                var e = t._children[i].Entity;
                if (part.SequenceEqual(e.Name) && !e.IsDestroyed) { next = t._children[i]; break; }
            }
            if (next is null) return null;
            t = next;
            if (slash < 0) return t;
            rest = rest[(slash + 1)..];
        }
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
        {
            if (t == other) return true;
        }
        return false;
    }

    /// <summary>Moves under a new parent (or to the scene root), keeping the world pose by default.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        if (parent is not null && parent.IsChildOf(this)) throw new InvalidOperationException("A transform cannot become its own descendant");
        var pos = Position;
        var rot = Rotation;
        var scale = LossyScale;
        if (Parent is null) Entity.Scene.RemoveRoot(Entity);
        else Parent._children.Remove(this);
        Parent = parent;
        if (parent is null) Entity.Scene.AddRoot(Entity);
        else
        {
            parent._children.Add(this);
            if (parent.Entity.Scene != Entity.Scene) Entity.Host.MoveToScene(Entity, parent.Entity.Scene);
        }
        if (worldPositionStays)
        {
            Position = pos;
            Rotation = rot;
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
        }
        MarkDirty();
        Entity.Host.OnParentChanged(Entity);
    }

    internal void DetachChild(Transform child) => _children.Remove(child);
}
