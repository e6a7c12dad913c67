namespace Bonetide.Dev;

/// <summary>Arranges the ship shelter.</summary>
public static class ShelterMoves
{
    extension(Play game)
    {
        public ShelterModel Ship => game.Get<ShelterModelsProvider>().Item(ShelterModelID.Ship);

        /// <summary>None while the ship is a wreck.</summary>
        public ShelterLevelView? ShipBuilding => game.Get<ShelterController>().ViewLevelCurrent;

        /// <summary>A world point from metres toward the bow, up, and out of the door.</summary>
        public Vector3 AtShip(float x, float y, float z) => game.Ship.Transform.TransformPoint(new(x, y, z));

        /// <summary>Buys the ship for nothing, and upgrades it to a level counted from 0.</summary>
        public Play BuildShelter(int level = 0)
        {
            game.Ship.Buy(game.Get<GameTimeModel>().Ticks);
            game.Ship.Activate();
            while (game.Ship.Level < level)
                game.Ship.Upgrade();
            return game.Step();
        }

        public Play Give(ShelterCosts costs) =>
            costs.Costs.Aggregate(game, (_, line) => game.Give(line.Name, line.Count));

        public Play StandAtUpgradeTable() =>
            game.PlaceAt(game.AtShip(2.8f, 0, 6.6f)).LookAt(game.Get<TableUpgradeShelterView>().Object).Step(2);

        public Play StandAtWreck() => game.PlaceAt(game.AtShip(0, 0, 6.5f)).LookAt(game.AtShip(0, 2, 0)).Step(5);
    }
}
