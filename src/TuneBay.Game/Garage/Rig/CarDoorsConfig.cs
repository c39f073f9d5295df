/*
 * Lets CarDoorController treat a car's doors as one, choosing the car whose object is active in
 * the scene.
 */
namespace TuneBay.Game.Garage.Rig;

/// <summary>The four doors of one car.</summary>
public sealed class CarDoorsConfig : ISceneData
{
    public SceneObject? carGameObject;
    public DoorGroup frontLeftDoor = new();
    public DoorGroup frontRightDoor = new();
    public DoorGroup backLeftDoor = new();
    public DoorGroup backRightDoor = new();

    /// <summary>
    /// A new array on each read, holding the same door objects.
    /// </summary>
    public DoorGroup[] Doors => [frontLeftDoor, frontRightDoor, backLeftDoor, backRightDoor];

    /// <summary>
    /// Records the parents that RestoreCarOriginalParents needs; without it, restoring moves
    /// nothing.
    /// </summary>
    public void Initialize() => Array.ForEach(Doors, door => door.Initialize());

    public void RestoreCarOriginalParents() => Array.ForEach(Doors, door => door.RestoreOriginalParents());
}
