namespace Bedside.Game;

/// <summary>The kind of a patient template, which decides the pool that its patients go back to.</summary>
public enum PatientType
{
    Simple = 0,
    Stretcher = 1,
    Short = 2,
    WheelChair = 3,
    Emergency = 4,
    Dentist = 5,
    Pimple = 6,
    MopTheFloor = 7,
    DeliveryGame = 8,
    EmotionsSort = 9,
    MakeMeFit = 10,
}
