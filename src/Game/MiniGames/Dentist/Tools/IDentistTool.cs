namespace Bedside.Game;

/// <summary>What the dentist's controller asks of every tool.</summary>
public interface IDentistTool
{
    void Initialize();

    void LoadData(DentistLevelDataModel dataModel);

    void SetActive(bool state);

    void Reset();
}
