/*
 * Holds the drills and converts the server's models into the form the pages use, pairing each with
 * its icon. Replacing the list goes through the Drills setter, which keeps MaxLevel in step.
 * LoadDrills should run before Drills is first read, because that read stores the built-in drills
 * and the request is made only while the list is empty.
 */
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>The catalogue of drills: the server's, or the built-in one until that has come.</summary>
public class TrainingDataDrills
{
    public const string PathDataDrills = "StartedResources/Prefabs/UI/Items/SelectDrillsPage/DataDrills";

    private readonly DataDrillsScriptableObject _dataDrillsScriptable = Assets.Data<DataDrillsScriptableObject>(PathDataDrills)!;
    private List<DrillInfo> _drills = [];

    /// <summary>The highest difficulty among the drills.</summary>
    public int MaxLevel { get; set; }

    public List<DrillInfo> Drills
    {
        get
        {
            if (_drills.Count == 0)
            {
                Drills = SetDefaultDrills();
            }

            return _drills;
        }

        set
        {
            _drills = value;
            // Max throws on an empty list of numbers, so an empty list leaves MaxLevel as it was.
            if (value.Count > 0)
            {
                MaxLevel = value.Max(drill => drill.Difficulty);
            }
        }
    }

    public List<DrillInfo> SetDefaultDrills() => ConvertDrillViewToDrillInfo(_dataDrillsScriptable.GetDefaultDrillsViewModel);

    public void LoadDrills()
    {
        if (_drills.Count == 0)
        {
            NetworkController.Instance.GetDrills(LoadDrillsViewModel);
        }
    }

    public void LoadDrillsViewModel(bool success, JObject reply)
    {
        // When no list can be read from the reply, the current drills stay in place.
        if (NetworkResponseHelper.TryGetData<List<DrillViewModel>>("Drills", reply, out var models))
        {
            Drills = ConvertDrillViewToDrillInfo(models);
        }
    }

    public List<DrillInfo> ConvertDrillViewToDrillInfo(List<DrillViewModel> models) =>
        models.ConvertAll(model => new DrillInfo(model, _dataDrillsScriptable.GetIconDrill(model.IconId)));

    public Sprite? GetSpriteDrill(string name) => Drills.Find(drill => drill.Name == name)?.Sprite;
}
