namespace Kolmvara.Engine.Scenes;

/// <summary>
/// Where an object is: a place in the hierarchy and a pose on the plane. Depth (z) adds up from parent to child,
/// untouched by scale, and a smaller z is in front.
/// </summary>
public partial class Transform
{
    // Made with the first child: most transforms have none, and a leaf that is moved then reads no list.
    private List<Transform>? children;
    private Vector3 localPosition;
    private Matrix3x2 world;
    private float worldZ;
    private bool stale = true;

    // The children whose world pose was worked out since this one's was last forgotten, linked through the children
    // themselves: forgetting a pose visits only these, as the others have nothing to forget.
    private Transform? firstPosedChild;
    private Transform? nextPosedSibling;
    private bool listedAsPosed;

    /// <summary>For colliders: raised when the layer changes, or the world pose for the first time since it was read.</summary>
    internal Action? PlaceChanged;

    public SceneObject Object { get; private set; } = null!;

    public Transform? Parent { get; private set; }

    /// <summary>In sibling order. The list is live: copy it before re-parenting its members.</summary>
    public IReadOnlyList<Transform> Children => children ??= [];

    public int ChildCount => children?.Count ?? 0;

    /// <summary>Setting it removes the object from its siblings and inserts it again, clamped to the list.</summary>
    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children!.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            NoteMove();
            localPosition = value;
            Invalidate();
        }
    }

    /// <summary>A negative x mirrors the object and all below it.</summary>
    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalAngle
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, worldZ);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The angle in the world, as the sum of the angles down the hierarchy.</summary>
    public float Angle
    {
        get => LocalAngle + (Parent?.Angle ?? 0);
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    /// <summary>The scale in the world, as the product of the scales down the hierarchy.</summary>
    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (stale)
            {
                var position = LocalPosition;
                var local = LocalMatrix(position.XY);
                world = Parent is null ? local : local * Parent.LocalToWorld;
                worldZ = position.Z + (Parent?.worldZ ?? 0);
                stale = false;
                if (Parent is { } parent && !listedAsPosed)
                {
                    listedAsPosed = true;
                    nextPosedSibling = parent.firstPosedChild;
                    parent.firstPosedChild = this;
                }
            }
            return world;
        }
    }

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY, LocalToWorld), local.Z + worldZ);

    /// <summary>A transform scaled to nothing maps every point to its origin.</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        var planar = Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(point.XY, inverse) : default;
        return new(planar, point.Z - worldZ);
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Object.IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Object.Path} cannot become a child of {parent.Object.Path}.");

        var (position, angle, scale, scene) = (Position, Angle, Scale, Object.Scene);
        Detach();
        Parent = parent;
        if (parent is not null)
            (parent.children ??= []).Add(this);
        Invalidate();
        OnParentChanged();

        if (keepWorldPose)
        {
            var parentScale = parent?.Scale ?? Vector2.One;
            if (parentScale.X != 0 && parentScale.Y != 0)
                LocalScale = scale / parentScale;
            Angle = angle;
            Position = position;
        }
        Snap();
        Object.ParentChanged(scene);
    }

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>A child by name, or a descendant by a path of names joined with "/".</summary>
    public Transform? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?.children?.Find(child => child.Object.Name == name);
        return node;
    }

    /// <summary>True for the given transform itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Object.Path;

    /// <summary>Makes an unattached transform of the same kind and local pose, for a clone.</summary>
    protected internal virtual Transform CopyPose() =>
        new()
        {
            LocalPosition = LocalPosition,
            LocalScale = LocalScale,
            LocalAngle = LocalAngle,
        };

    protected virtual void OnParentChanged() { }

    /// <summary>Forgets the world pose of this transform and of all below it.</summary>
    protected void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        PlaceChanged?.Invoke();
        var child = firstPosedChild;
        firstPosedChild = null;
        while (child is not null)
        {
            var next = child.nextPosedSibling;
            (child.nextPosedSibling, child.listedAsPosed) = (null, false);
            child.Invalidate();
            child = next;
        }
    }

    internal void AttachTo(SceneObject owner) => Object = owner;

    internal void Detach()
    {
        var former = Parent;
        Parent = null;
        former?.children!.Remove(this);
        if (former is not null && listedAsPosed)
            former.ForgetPosedChild(this);
    }

    private void ForgetPosedChild(Transform child)
    {
        if (firstPosedChild == child)
            firstPosedChild = child.nextPosedSibling;
        else
        {
            var before = firstPosedChild;
            while (before!.nextPosedSibling != child)
                before = before.nextPosedSibling;
            before.nextPosedSibling = child.nextPosedSibling;
        }
        (child.nextPosedSibling, child.listedAsPosed) = (null, false);
    }

    private Matrix3x2 LocalMatrix(Vector2 position)
    {
        var (sin, cos) = LocalAngle == 0 ? (0, 1) : MathF.SinCos(LocalAngle * Maths.DegreesToRadians);
        var scale = LocalScale;
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
