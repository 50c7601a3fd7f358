namespace Bedside.Game;

/// <summary>What a report card could say of a patient.</summary>
public sealed class PDReportModel
{
    public int Age;
    public int Symptom;
    public int Temperature;
    public int CorrectSymptom;
}
