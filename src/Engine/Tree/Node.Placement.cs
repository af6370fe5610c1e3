/*
 * Keeps a node's local position, rotation and scale, and works out its world matrix from them when
 * it is read. Setters only mark the placement as changed. A read goes through RefreshWorld, which
 * first brings the ancestors up to date and then recomputes this matrix if its own parts or the
 * parent's version changed. The world-space setters convert into the parent's space and store
 * local values.
 */
namespace Engine;

public partial class Node
{
    private Vector3 _localPosition;
    private Vector3 _layoutOffset;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private bool _placementChanged = true;
    private int _worldVersion;
    /// <summary>
    /// The parent's _worldVersion at the last refresh. A refreshed parent has computed at least
    /// once, so the initial 0 does not match it.
    /// </summary>
    private int _parentVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // With an unturned, unscaled parent at x = 10 and a layout offset of 1, setting x = 15
        // stores a local x of 15 - 10 - 1 = 4.
        set
        {
            // Under a parent scaled to nothing every local position is the same place.
            if (Parent is null)
                LocalPosition = value - _layoutOffset;
            else if (Matrix4x4.Invert(Parent.WorldMatrix, out var toLocal))
                LocalPosition = Vector3.Transform(value, toLocal) - _layoutOffset;
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        // The conjugate undoes the parent's rotation only while that has unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The heading in the world, in degrees. Setting it stands the node upright.</summary>
    public float Yaw
    {
        get => Angles.YawOf(Forward);
        set => Rotation = Angles.Yaw(value);
    }

    /// <summary>Worked out on demand, so moving a node costs nothing for what hangs hidden below it.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorld();
            return ref _world;
        }
    }

    /// <summary>Changes whenever <see cref="WorldMatrix"/> may have.</summary>
    public int WorldVersion
    {
        get
        {
            RefreshWorld();
            return _worldVersion;
        }
    }

    /// <summary>Where a layout puts the node; <see cref="LocalPosition"/> counts from there.</summary>
    protected Vector3 LayoutOffset
    {
        get => _layoutOffset;
        set => Change(ref _layoutOffset, value);
    }

    /// <summary>Set on a node that wants <see cref="PlaceChildren"/> called before any placement below it is read.</summary>
    protected bool PlacesChildren { get; init; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var toLocal) ? Vector3.Transform(worldPoint, toLocal) : Vector3.Zero;

    protected virtual void PlaceChildren() { }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        // Or-ed in, so that writing an equal value does not cancel an earlier change that no read
        // has picked up yet.
        _placementChanged |= !part.Equals(value);
        part = value;
    }

    private void RefreshWorld()
    {
        if (PlacesChildren)
            PlaceChildren();
        if (Parent is { } parent)
        {
            // The parent goes first: its PlaceChildren may set this node's LayoutOffset, and with
            // it the flag tested below, and its version must be current before it is compared.
            parent.RefreshWorld();
            _placementChanged |= parent._worldVersion != _parentVersion;
            _parentVersion = parent._worldVersion;
        }
        if (_placementChanged)
            ComputeWorld();
    }

    private void ComputeWorld()
    {
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition + _layoutOffset;
        // The local placement applies first, then the parent's. Parent._world is read without a
        // refresh, so this relies on RefreshWorld having just done it.
        _world = Parent is null ? local : local * Parent._world;
        _placementChanged = false;
        _worldVersion++;
    }

    private void PlaceInWorld(Matrix4x4 world)
    {
        // Needs a parent. If the parent's matrix has no inverse, the local placement stays as it
        // was.
        if (!Matrix4x4.Invert(Parent!.WorldMatrix, out var toLocal))
            return;
        var local = world * toLocal;
        LocalPosition = local.Translation - _layoutOffset;
        // The position is already set here; a matrix that cannot be decomposed leaves the old
        // scale and rotation in place.
        if (!Matrix4x4.Decompose(local, out var scale, out var rotation, out _))
            return;
        LocalScale = scale;
        LocalRotation = Quaternion.Normalize(rotation);
    }
}
