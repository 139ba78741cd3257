using System.Numerics;
using Tuftwick.Engine;
using Tuftwick.Model.Data;

namespace Tuftwick.Game.Floor.Customers;

/// <summary>A staff character of the floor (seller, promoter, cleaner): its animal, its picture and a tap.</summary>
public class NPCBase : ClickableObject
{
    public AnimalType animalType = AnimalType.Lesserpanda;
    public SpriteRenderer? body;
    public string pose = "Idle01";

    /// <summary>Makes the picture at 0.6 of its drawing, feet on the object's position.</summary>
    public void Build(int sortingOrder)
    {
        var go = new GameObject("Body", Transform);
        go.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        body = go.AddComponent<SpriteRenderer>();
        body.SortingOrder = sortingOrder;
        ResetNPC();
    }

    public void ResetNPC() => ResetNPCDefault();

    public void ResetNPCDefault()
    {
        if (body is not null)
        {
            body.Sprite = Sprites.Get("Characters", "Man_Main_" + animalType + "_" + pose) ?? Sprites.Get("Characters", "Man_Main_" + animalType + "_Idle01");
        }
    }

    public void SetPose(string newPose)
    {
        if (pose != newPose)
        {
            pose = newPose;
            ResetNPC();
        }
    }
}
