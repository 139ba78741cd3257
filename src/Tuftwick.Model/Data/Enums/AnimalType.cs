namespace Tuftwick.Model.Data;

/// <summary>The animal of a character or costume; tables hold the member name, matched exactly.</summary>
public enum AnimalType
{
    None = -1,
    Bear = 10001,
    Lesserpanda = 10002,
    Sparrow = 10003,
    Cat = 10004,
    Giraffe = 10005,
    Pig = 10006,
    Lion = 10007,
    Otter = 10008,
    Sheep = 10009,
    Fox = 10010,
    Rabbit = 10011,
    Penguin = 10012,
    Hamster = 10013,
    Milkcow = 10014,
    Raccoon = 10015,
    Dog = 10016,
    Mole = 10017,
}
