namespace Bonetide.Dev;

/// <summary>The play driver's moves with building pieces.</summary>
public static class BuildingMoves
{
    extension(Play game)
    {
        public BuildingHelpers Builder => game.Player.GetInChildren<PlayerBuilder>()!.BuildingHelpers;

        /// <summary>Arranges a start: a stack of the item that is placed as that kind, in hand.</summary>
        public Play TakeInHand(WorldObjectID kind, int count = 1)
        {
            var hotBar = game.Get<HotBarModel>();
            hotBar.ItemsContainer.Put(hotBar.EquipCellId, BuildingTable.ItemOf(kind).Name, count);
            return game.Wait(1);
        }

        /// <summary>Arranges a start: a saved piece at a point.</summary>
        public SceneObject Build(WorldObjectID kind, Vector3 position, float yaw = 0) =>
            game.Get<WorldObjectCreator>().Create(kind, position, Quaternion.Euler(0, yaw, 0)).Object;

        /// <summary>Arranges a start: stands the player on level, empty ground, facing along Z.</summary>
        public Play PlaceOnBuildingGround() =>
            game.PlaceAt(Landmarks.ShelterSite.X + 13, Landmarks.ShelterSite.Y - 4, yaw: 0);

        public List<BuildingPiece> PlacedPieces() =>
            [.. game.Scene.FindAll<BuildingPiece>().Where(piece => piece.State == PieceState.Placed)];

        /// <summary>Takes a piece in hand, looks at the ground where it should stand and sets it down with F.</summary>
        public BuildingPiece SetDown(string itemName, Vector3 ground)
        {
            var before = game.PlacedPieces();
            game.TakeOut(itemName).LookAt(ground).Step(2).Press(Key.F).Step(2);
            return game.PlacedPieces().Except(before).SingleOrDefault()
                ?? throw new PlayException($"{itemName} could not be set down at {ground}.");
        }
    }
}
