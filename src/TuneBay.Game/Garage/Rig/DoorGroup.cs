using TuneBay.Engine.Maths;

namespace TuneBay.Game.Garage.Rig;

/// <summary>One door: a pivot, and the objects that are hung under it so that they swing with it.</summary>
public sealed class DoorGroup : ISceneData
{
    /// <summary>A door without one is never rigged and never moves.</summary>
    public SceneObject? hingePivot;
    public List<SceneObject> doorObjects = [];

    /// <summary>Degrees added to the pivot's closed local Euler angles to get the open pose.</summary>
    public Vector3 openRotationOffset = new(0, 65, 0);
    public Quaternion closedRotation = Quaternion.Identity;
    public Quaternion openRotation = Quaternion.Identity;

    private readonly Dictionary<SceneObject, SceneObject?> originalParents = [];

    /// <summary>Takes the pivot's present pose as closed and hangs the door's objects under it, leaving them where they are.</summary>
    public void Initialize()
    {
        if (!hingePivot.IsPresent())
            return;

        originalParents.Clear();
        foreach (SceneObject piece in doorObjects.Where(piece => piece.IsPresent()))
        {
            originalParents.TryAdd(piece, piece.Parent);
            piece.SetParent(hingePivot, keepWorldPose: true);
        }

        closedRotation = hingePivot.Transform.LocalRotation;
        openRotation = Rotations.FromEuler(hingePivot.Transform.LocalEulerAngles + openRotationOffset);
    }

    /// <summary>Gives the door's objects back to their former parents, leaving them where they are: an open door stays open.</summary>
    public void RestoreOriginalParents()
    {
        foreach ((SceneObject piece, SceneObject? parent) in originalParents.Where(entry => entry.Key.IsPresent()))
            piece.SetParent(parent, keepWorldPose: true);
    }
}
