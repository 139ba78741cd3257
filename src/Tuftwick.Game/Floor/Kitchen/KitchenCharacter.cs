using Tuftwick.Engine;

namespace Tuftwick.Game.Floor.Kitchen;

/// <summary>The staff bear who kneads new dough: its flags, its two kneading frames and the rest it takes after a boost.</summary>
public sealed class KitchenCharacter : Component, IPointerClickHandler
{
    /// <summary>Seconds of the rest animation after a boost.</summary>
    public float restDuration = 1.2f;

    /// <summary>Kneading frames a second; doubled while boosted.</summary>
    public float workRate = 3f;

    public Image? body;

    /// <summary>The outfit the picture shows, "Main_Bear" or "Hawaii_Bear".</summary>
    public string look { get; private set; } = "Main_Bear";

    public bool Work { get; set; }

    public bool Fast { get; set; }

    public bool Full { get; set; }

    /// <summary>The "Rest" flag: set when a boost ends; the rest state plays while it lasts.</summary>
    public bool Rest
    {
        get => restLeft > 0;
        set => restLeft = value ? restDuration : 0;
    }

    /// <summary>Whether the current state is the rest animation.</summary>
    public bool IsRestState => restLeft > 0;

    public Action? onClick;

    private float restLeft;
    private float frameClock;
    private int shownFrame = -1;

    public void OnPointerClick(PointerEventData e) => onClick?.Invoke();

    /// <summary>Puts on the bear's costume on the main stage, or the shown stage's uniform; drawn on the next frame.</summary>
    public void ResetNPC()
    {
        look = Customers.StaffLook.For(Model.Data.AnimalType.Bear);
        shownFrame = -1;
    }

    protected override void Update()
    {
        if (restLeft > 0)
        {
            restLeft = MathF.Max(0, restLeft - Time.DeltaTime);
        }

        var working = Work && !Full && !IsRestState;
        frameClock += Time.DeltaTime * (working ? workRate * (Fast ? 2 : 1) : 0);
        var frame = !working ? (IsRestState ? 2 : 0) : 3 + ((int)frameClock % 2);
        if (frame != shownFrame && body is not null)
        {
            shownFrame = frame;
            var pose = frame switch
            {
                2 => "Happy01",
                3 => "Work01",
                4 => "Work02",
                _ => "Idle01",
            };
            body.Sprite = Customers.StaffLook.Picture(SpriteLibrary.Of(App), look, Model.Data.AnimalType.Bear, pose);
        }
    }
}
