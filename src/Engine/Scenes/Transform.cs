/*
 * Keeps a tree of poses in which each node stores its local position, rotation and scale and works
 * out world values from its parent chain. A change to a local value goes down the subtree through
 * MarkDirty, while the world matrix is pulled upward and rebuilt only when LocalToWorld is read.
 * World setters turn their value into the parent's space and store it as a local one. SetParent
 * and DetachFromParentOnDestroy change both ends of a link, the child's Parent and the parent's
 * list, and a root's place is held by its scene instead.
 */
using System.Numerics;

namespace Engine.Scenes;

/// <summary>Position, rotation and scale in a parent's space, with ordered children. World space is y up.</summary>
public class Transform : Component
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    /// <summary>
    /// While this is true localToWorld is out of date; it starts true so that the first read builds
    /// the matrix.
    /// </summary>
    private bool worldDirty = true;

    public Transform? Parent { get; private set; }

    public int ChildCount => children.Count;

    /// <summary>Raised after this transform or an ancestor moved; layout and drawing caches listen.</summary>
    public int Version { get; private set; }

    public Transform GetChild(int index) => children[index];

    // The list itself, for the frame's walk over every object.
    internal List<Transform> ChildList => children;

    /// <summary>The topmost transform above this one, or itself.</summary>
    public Transform Root
    {
        get
        {
            var node = this;
            while (node.Parent is not null)
                node = node.Parent;
            return node;
        }
    }

    /// <summary>
    /// A copy, so a caller can move or detach children while looping over it.
    /// </summary>
    internal Transform[] ChildrenSnapshot() => [.. children];

    /// <summary>
    /// This is the live list: adding, removing or reordering children inside a foreach over it
    /// makes the loop throw at its next step.
    /// </summary>
    public IEnumerable<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    /// <summary>Rotation about z in degrees, the usual case for 2D content.</summary>
    public float LocalAngle
    {
        // The answer lies between -180 and 180, so an angle set as 270 reads back as about -90.
        get
        {
            var q = localRotation;
            return MathF.Atan2(2f * ((q.W * q.Z) + (q.X * q.Y)), 1f - (2f * ((q.Y * q.Y) + (q.Z * q.Z)))) * (180f / MathF.PI);
        }
        // Replaces the whole rotation, so a tilt about x or y is lost.
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * (MathF.PI / 180f));
    }

    /// <summary>
    /// Vectors are rows here, so the factors apply from left to right. With scale 2, a quarter turn
    /// about z and position (5,0,0), the point (1,0,0) becomes (2,0,0), then (0,2,0), then (5,2,0).
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                // Reading the parent's property rather than its field rebuilds stale ancestors
                // first.
                localToWorld = Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;
                worldDirty = false;
            }
            return localToWorld;
        }
    }

    /// <summary>
    /// Inverted again on each read. A matrix without an inverse, such as one with a zero scale on
    /// an axis, gives the identity.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Quaternion.Concatenate(localRotation, Parent.Rotation);
        // Undoes the parent's turn after the wanted one: 90 degrees about z under a parent turned
        // by 30 is stored as 60.
        set => LocalRotation = Parent is null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(Parent.Rotation));
    }

    /// <summary>
    /// Multiplies axis by axis up the chain and ignores rotation, so under a turned child of an
    /// unevenly scaled parent it can differ from the axis lengths of LocalToWorld.
    /// </summary>
    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, WorldToLocal);

    public int SiblingIndex
    {
        // A child counts in its parent's list, a root in its scene, and a root without a scene
        // answers 0.
        get => Parent?.children.IndexOf(this) ?? GameObject.Scene?.IndexOfRoot(GameObject) ?? 0;
        set
        {
            if (Parent is null)
            {
                GameObject.Scene?.MoveRoot(GameObject, value);
                return;
            }
            var list = Parent.children;
            list.Remove(this);
            // The range is taken after the removal, so list.Count is the last place: in A, B, C,
            // moving B to 2 gives A, C, B. Larger values, such as the one from SetAsLastSibling,
            // end there too.
            list.Insert(Math.Clamp(value, 0, list.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
            return;
        // Starts at the new parent itself, so parenting to oneself is refused as well. A cycle
        // would keep Root and MarkDirty from ending, and checking before any change leaves the
        // tree intact on a throw.
        for (var node = parent; node is not null; node = node.Parent)
        {
            if (node == this)
                throw new InvalidOperationException("A transform cannot become its own descendant.");
        }
        // The world pose must be read before the links change, because it is worked out through
        // the old parent.
        var world = LocalToWorld;
        var worldRotation = Rotation;
        var oldParent = Parent;
        if (oldParent is null)
            GameObject.Scene?.RemoveRoot(GameObject);
        else
        {
            oldParent.children.Remove(this);
            oldParent.OnChildrenChanged();
        }
        Parent = parent;
        if (parent is null)
        {
            // A new root that has no scene yet joins the active one.
            GameObject.Scene ??= SceneManager.ForCurrentRun.ActiveScene;
            GameObject.Scene?.AddRoot(GameObject);
        }
        else
        {
            parent.children.Add(this);
            SetSceneRecursive(parent.GameObject.Scene);
            parent.OnChildrenChanged();
        }
        if (worldPositionStays)
        {
            var position = world.Translation;
            var scale = LossyScaleOf(world);
            // Writes the fields, not the properties, so the subtree is marked once below instead
            // of three times.
            localRotation = parent is null ? worldRotation : Quaternion.Concatenate(worldRotation, Quaternion.Inverse(parent.Rotation));
            localPosition = parent is null ? position : Vector3.Transform(position, parent.WorldToLocal);
            var parentScale = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(Divide(scale.X, parentScale.X), Divide(scale.Y, parentScale.Y), Divide(scale.Z, parentScale.Z));
        }
        // Needed even when the local values stay as they were, since a new parent alone changes
        // the world matrix.
        MarkDirty();
        OnParentChanged();
        GameObject.RefreshActiveInHierarchy();
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        GameObject.Scene = scene;
        foreach (var child in children)
            child.SetSceneRecursive(scene);
    }

    /// <summary>
    /// Each part of a path such as "Arm/Hand" is matched against direct children only. The first
    /// child with the name is final: if a second "Arm" holds the "Hand", the answer is null.
    /// </summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
                return null;
            current = next;
        }
        return current;
    }

    /// <summary>
    /// Also true for the transform itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node == other)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Goes down even through nodes that are already dirty, because Version has to rise for each
    /// move and not just for the first one after a read.
    /// </summary>
    protected void MarkDirty()
    {
        Version++;
        worldDirty = true;
        for (var i = 0; i < children.Count; i++)
            children[i].MarkDirty();
    }

    /// <summary>Hooks for rect transforms and layout groups.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>
    /// Called on the parent whose list changed, after a child was added, removed or reordered.
    /// </summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>
    /// Only the link to a parent is cut here; a root returns at once and its scene's list is not
    /// touched.
    /// </summary>
    internal void DetachFromParentOnDestroy()
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.OnChildrenChanged();
        Parent = null;
    }

    /// <summary>
    /// The first three rows are the local axes in world space, so their lengths are the scales: a
    /// row (0,2,0) gives 2.
    /// </summary>
    private static Vector3 LossyScaleOf(Matrix4x4 m) => new(
        new Vector3(m.M11, m.M12, m.M13).Length(),
        new Vector3(m.M21, m.M22, m.M23).Length(),
        new Vector3(m.M31, m.M32, m.M33).Length());

    /// <summary>
    /// A world scale of 6 under a parent scale of 2 gives 3; under 0 no quotient exists and the 6
    /// is kept.
    /// </summary>
    private static float Divide(float a, float b) => b == 0 ? a : a / b;
}
