/*
 * Keeps the tree of transforms and works out world values from local ones on demand. The setters
 * store a local value and call MarkDirty, which bumps Version and flags the whole subtree;
 * LocalToWorld rebuilds its cached matrix at the next read, asking the parent for its own first.
 * Changes to the tree must keep three things in step: the parent's child list, the scene's root
 * list and the Scene of every object moved. Derived classes follow position and child changes
 * through two virtual hooks.
 */
using System.Numerics;

namespace Tuftwick.Engine;

/// <summary>Position, rotation about the view axis, scale and place in the tree. Y points up; z only orders depth.</summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private float localRotation;
    private Vector3 localScale = Vector3.One;
    private Matrix3x2 worldMatrix = Matrix3x2.Identity;
    private bool worldDirty = true;
    private GameObject? gameObject;

    /// <summary>
    /// Null until Attach has run, despite its type; names, scene moves and the sibling order of
    /// roots depend on it.
    /// </summary>
    public GameObject GameObject => gameObject!;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;
    public string Name => GameObject.Name;

    /// <summary>Bumped on every change of this transform or an ancestor; caches compare it to know they are stale.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            var previous = localPosition;
            localPosition = value;
            MarkDirty();
            // Called after the value is stored and marked dirty, so an override reads the new
            // position and gets the old one as its argument.
            OnLocalPositionSet(previous);
        }
    }

    /// <summary>Rotation about the view axis in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Maps this transform's local plane to the world (or, under a screen canvas, to canvas units).</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                // Row vectors apply the factors left to right: with scale 2, rotation 90 and
                // position (10, 0), the point (1, 0) goes to (2, 0), then (0, 2), then (10, 2).
                var local = Matrix3x2.CreateScale(localScale.X, localScale.Y)
                    * Matrix3x2.CreateRotation(localRotation * MathF.PI / 180f)
                    * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);
                worldMatrix = Parent is null ? local : local * Parent.LocalToWorld;
                worldDirty = false;
            }

            return worldMatrix;
        }
    }

    public Vector3 Position
    {
        get
        {
            var p = LocalToWorld.Translation;
            return new Vector3(p.X, p.Y, WorldZ);
        }
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }

            // Takes the world point back into the parent's plane: under a parent at x 10 with
            // scale 2, world x 14 becomes local x 2.
            Matrix3x2.Invert(Parent.LocalToWorld, out var inv);
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            // Depth is a plain sum up the tree, untouched by scale, so it is undone by subtraction
            // and not by the matrix.
            LocalPosition = new Vector3(local.X, local.Y, value.Z - Parent.WorldZ);
        }
    }

    /// <summary>The scale of this transform in world units, ignoring rotation.</summary>
    public Vector3 LossyScale
    {
        get
        {
            var s = localScale;
            for (var p = Parent; p is not null; p = p.Parent)
            {
                s *= p.localScale;
            }

            return s;
        }
    }

    public float Rotation
    {
        get
        {
            // Angles about one axis simply add up. The sum is not wrapped, so 270 under a parent
            // at 180 gives 450.
            var r = localRotation;
            for (var p = Parent; p is not null; p = p.Parent)
            {
                r += p.localRotation;
            }

            return r;
        }
    }

    private float WorldZ => localPosition.Z + (Parent?.WorldZ ?? 0);

    public Transform GetChild(int index) => children[index];

    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? GameObject.Scene.RootIndex(GameObject);

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            GameObject.Scene.MoveRoot(GameObject, index);
            return;
        }

        var list = Parent.children;
        list.Remove(this);
        // The index counts places among the other siblings, as this one is already out: moving A
        // to 1 in A, B, C gives B, A, C.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Parent.OnChildrenChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a path of names such as "Panel/Close".</summary>
    public Transform? Find(string path)
    {
        // Goes down one level for each name and takes the first child that matches, without
        // turning back: with two children named "Panel", only the first is searched for "Close".
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t.children)
            {
                if (c.GameObject.Name == part)
                {
                    next = c;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            t = next;
        }

        return t;
    }

    /// <summary>Moves this transform under <paramref name="parent"/> (null: to the scene root).</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        // Starts at the new parent itself, so it also catches a transform put under itself, and
        // runs before anything changes, so a throw leaves the tree as it was.
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException("A transform cannot become its own descendant.");
            }
        }

        // Read while the old ancestors are still in place; after the move the same properties
        // would give different values.
        var world = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;
        var scene = GameObject.Scene;
        if (Parent is null)
        {
            scene.RemoveRoot(GameObject);
        }
        else
        {
            Parent.children.Remove(this);
            Parent.OnChildrenChanged();
        }

        Parent = null;
        if (parent is null)
        {
            scene.AddRoot(GameObject);
        }
        else
        {
            SetParentInternal(parent);
        }

        if (worldPositionStays)
        {
            var parentRotation = parent?.Rotation ?? 0;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // Written to the fields, so the subtree is marked once below and not for each value. A
            // world rotation of 90 under a parent at 30 becomes 60.
            localRotation = worldRotation - parentRotation;
            // World scale 1 under a parent scaled 2 becomes 0.5; a parent axis scaled to zero
            // gives 0 in place of a division by zero.
            localScale = new Vector3(
                parentScale.X == 0 ? 0 : worldScale.X / parentScale.X,
                parentScale.Y == 0 ? 0 : worldScale.Y / parentScale.Y,
                parentScale.Z == 0 ? 0 : worldScale.Z / parentScale.Z);
            MarkDirty();
            // Through the setter, which converts with the new parent's matrix and lets
            // OnLocalPositionSet run.
            Position = world;
        }
        else
        {
            // The local values stay, but the world matrix changes with the parent; a move to the
            // root has not been marked before this.
            MarkDirty();
        }

        GameObject.RefreshActiveInHierarchy();
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var p = this; p is not null; p = p.Parent)
        {
            if (p == other)
            {
                return true;
            }
        }

        return false;
    }

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(LocalToWorld, out var inv);
        return Vector2.Transform(world, inv);
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    internal void Attach(GameObject owner) => gameObject = owner;

    /// <summary>
    /// Only makes the new link, as the last child: the caller must already have taken this out of
    /// any old parent's list and, within one scene, out of the root list.
    /// </summary>
    internal void SetParentInternal(Transform parent)
    {
        if (parent.GameObject.Scene != GameObject.Scene)
        {
            GameObject.Scene.RemoveRoot(GameObject);
            MoveToScene(parent.GameObject.Scene);
        }

        Parent = parent;
        parent.children.Add(this);
        parent.OnChildrenChanged();
        MarkDirty();
    }

    /// <summary>
    /// Cuts the parent link only; the object is not added to the scene's roots.
    /// </summary>
    internal void Detach()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent.OnChildrenChanged();
            Parent = null;
        }
    }

    /// <summary>Called after the local position was set; an interface rectangle keeps its anchored position in step.</summary>
    protected virtual void OnLocalPositionSet(Vector3 previous)
    {
    }

    /// <summary>Called when a child is added, removed or reordered; layouts rebuild on it.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>
    /// Goes through the whole subtree even where it is already dirty, because each change must also
    /// bump the descendants' Version for the caches that compare it.
    /// </summary>
    protected void MarkDirty()
    {
        Version++;
        worldDirty = true;
        foreach (var c in children)
        {
            c.MarkDirty();
        }
    }

    /// <summary>
    /// Descendants need only their Scene changed, as a scene lists nothing but roots.
    /// </summary>
    private void MoveToScene(Scene scene)
    {
        GameObject.Scene = scene;
        foreach (var c in children)
        {
            c.MoveToScene(scene);
        }
    }
}
