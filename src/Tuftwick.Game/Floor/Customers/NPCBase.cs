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

    /// <summary>The outfit the picture shows, "Main_Lesserpanda" or "Hawaii_Lesserpanda".</summary>
    public string look { get; private set; } = "";

    // The pictures of the outfit worn, by pose: a walk changes pose four times a second.
    private readonly Dictionary<string, Sprite?> posePictures = [];

    /// <summary>Puts on the costume the animal wears on the main stage, or the shown stage's uniform.</summary>
    public void ResetNPC() => Wear(StaffLook.For(animalType));

    public void ResetNPCDefault() => Wear(StaffLook.Default(animalType));

    private void Wear(string outfit)
    {
        if (outfit != look)
        {
            look = outfit;
            posePictures.Clear();
        }

        Draw();
    }

    private void Draw()
    {
        if (body is null)
        {
            return;
        }

        if (look.Length == 0)
        {
            look = StaffLook.For(animalType);
        }

        if (!posePictures.TryGetValue(pose, out var picture))
        {
            picture = StaffLook.Picture(SpriteLibrary.Of(App), look, animalType, pose);
            posePictures[pose] = picture;
        }

        body.Sprite = picture;
    }

    /// <summary>This character's picture in <paramref name="posed"/>, standing when it has no such pose.</summary>
    public Sprite? GetSprite(string posed) =>
        StaffLook.Picture(SpriteLibrary.Of(App), look.Length == 0 ? StaffLook.For(animalType) : look, animalType, posed);

    /// <summary>The picture of part <paramref name="i"/>: a staff character is drawn in one part, its body.</summary>
    public Sprite? GetSprite(int i) => i == 0 ? body?.Sprite : null;

    /// <summary>Seconds of the rest animation after a boost.</summary>
    public float restDuration = 1.0f;

    private float restLeft;

    /// <summary>Whether the rest animation plays: its work and its boost wait meanwhile.</summary>
    public bool IsRestState => restLeft > 0;

    /// <summary>Plays the rest animation: a happy wave, then back to standing.</summary>
    public void StartRest()
    {
        restLeft = restDuration;
        SetPose("Happy01");
    }

    private Vector2? walkTarget;
    private float walkSpeed;
    private Action? walkArrived;
    private float walkClock;

    /// <summary>Whether a walk is under way.</summary>
    public bool IsMoving => walkTarget is not null;

    /// <summary>Walks in a straight line to <paramref name="target"/> (local units) at <paramref name="speed"/> units a second.</summary>
    public void WalkTo(Vector2 target, float speed, Action? arrived)
    {
        walkTarget = target;
        walkSpeed = Math.Max(0.1f, speed);
        walkArrived = arrived;
        var p = Transform.LocalPosition;
        SetDirection(target.X >= p.X);
    }

    /// <summary>Stops a walk where it is, without its arrival.</summary>
    public void StopWalk()
    {
        walkTarget = null;
        walkArrived = null;
        SetPose("Idle01");
    }

    /// <summary>Ends a walk at once at its target, with its arrival.</summary>
    public void CompleteWalk()
    {
        if (walkTarget is { } t)
        {
            Arrive(t);
        }
    }

    /// <summary>Faces right or left; the drawings face left, like the customers'.</summary>
    public void SetDirection(bool isRight)
    {
        if (body is not null)
        {
            body.FlipX = isRight;
        }
    }

    private void Arrive(Vector2 t)
    {
        Transform.LocalPosition = new Vector3(t.X, t.Y, t.Y);
        var then = walkArrived;
        walkTarget = null;
        walkArrived = null;
        SetPose("Idle01");
        then?.Invoke();
    }

    private void Walk(float dt)
    {
        if (walkTarget is not { } t)
        {
            return;
        }

        var p = Transform.LocalPosition;
        var to = t - new Vector2(p.X, p.Y);
        var step = walkSpeed * dt;
        if (to.Length() <= step)
        {
            Arrive(t);
            return;
        }

        var next = new Vector2(p.X, p.Y) + (Vector2.Normalize(to) * step);
        Transform.LocalPosition = new Vector3(next.X, next.Y, next.Y);
        walkClock += dt;
        SetPose((int)(walkClock * 4) % 2 == 0 ? "Walk01" : "Walk02");
    }

    protected override void Update()
    {
        Walk(Time.DeltaTime);
        if (restLeft > 0)
        {
            restLeft -= Time.DeltaTime;
            if (restLeft <= 0)
            {
                restLeft = 0;
                SetPose("Idle01");
            }
        }
    }

    public void SetPose(string newPose)
    {
        if (pose != newPose)
        {
            pose = newPose;
            Draw();
        }
    }
}
