namespace Tarquel.Game;

public partial class PlayerPref_Player
{
    private const int MostGateKeys = 2, MostLevelsAtOnce = 100;

    public bool CheckPlayerResources(int resourcesID, int numberOfResoucesToCheck) =>
        playerResources[resourcesID] >= numberOfResoucesToCheck;

    /// <summary>Every grant goes through here, and stops at the largest number rather than wrapping.</summary>
    public void AddPlayerResources(int resourcesID, int numberOfResourcesToAdd) =>
        playerResources[resourcesID] = Maths.CappedSum(playerResources[resourcesID], numberOfResourcesToAdd);

    public void ReducePlayerResources(int resourcesID, int numberOfResourcesToReduce)
    {
        if (CheckPlayerResources(resourcesID, numberOfResourcesToReduce))
            playerResources[resourcesID] -= numberOfResourcesToReduce;
        else
            Log.Write("Something went wrong");
    }

    /// <summary>True when energy was already full and nothing was added. Otherwise all of it is added, even past the cap.</summary>
    public bool AddEnergy(int energyNumbers) => AddEnergyUnless(playerResources[Resource.Energy] >= playerMaxEnergy, energyNumbers);

    /// <summary>Keys are counted as energy, but refused much earlier. True when refused.</summary>
    public bool AddGateKey(int keyNumbers) => AddEnergyUnless(playerResources[Resource.Energy] > MostGateKeys, keyNumbers);

    public void AddPlayerExperiences(float Experiences)
    {
        // Experience past the largest number would be infinite, and the save could not be read again.
        experience = MathF.Min(experience + Experiences, float.MaxValue);

        // No grant comes near this; a hand-edited save that does would otherwise hold the game for minutes. What is left over
        // is levelled up by the next grant.
        for (int levels = 0; experience >= baseExperience && levels < MostLevelsAtOnce; levels++)
        {
            AddPlayerLevelUp();
            isPlayerUpFx = true;
        }
    }

    public void AddPlayerLevelUp()
    {
        level++;
        experience -= baseExperience;
        baseExperience = level * 10 * level + 80;
        RefillPlayerEnergy();

        if (UI_MainMenu.IfOpen is { } menu)
        {
            menu.UpdateMainMenuUI();
            menu.UpdateTxtResourcesOnUpgradePanel();
        }
    }

    /// <summary>A level-up's reward: one more point of cap, and a full tank.</summary>
    public void RefillPlayerEnergy() => playerResources[Resource.Energy] = playerMaxEnergy = Maths.CappedSum(playerMaxEnergy, 1);

    private bool AddEnergyUnless(bool isFull, int amount)
    {
        if (!isFull)
            AddPlayerResources(Resource.Energy, amount);
        return isFull;
    }
}
