namespace Bonetide.Dev;

/// <summary>Walks and looks as a player does: by keys and mouse, or by stick and pad when playing by touch.</summary>
public static class BodyMoves
{
    /// <summary>Degrees within which the view counts as on target.</summary>
    private const float AimTolerance = 0.2f;

    /// <summary>Metres from a thing at which it is well within the crosshair's reach.</summary>
    private const float Reach = 1.6f;

    extension(Play game)
    {
        public PlayerEventHandler Player => game.Get<PlayerEventHandler>();
        public Vector3 Feet => game.Player.Transform.Position;
        public Transform Eyes => game.Get<PlayerCameras>().CameraWorld.Transform;

        /// <summary>The object under the crosshair.</summary>
        public SceneObject? Aimed => game.Player.RaycastData.Value?.Object;

        public Vector3 GroundAt(float x, float z) => game.Get<Terrain>().Field.PointAt(x, z);

        /// <summary>The point of the ground some metres in front of the player.</summary>
        public Vector3 GroundAhead(float metres)
        {
            var ahead = game.Feet + game.Player.Transform.Forward * metres;
            return game.GroundAt(ahead.X, ahead.Z);
        }

        /// <summary>Arranges a long play about something else, as the developer panel's god mode does: nothing hurts, nobody starves.</summary>
        public Play Unharmed()
        {
            game.Get<PlayerHealthModel>().CantRecieveDamage(true);
            game.Get<PlayerFoodModel>().CantHunger(true);
            game.Get<PlayerWaterModel>().CantThirst(true);
            return game;
        }

        /// <summary>Arranges a start: puts the feet at a point, which may be in mid-air.</summary>
        public Play PlaceAt(Vector3 feet, float? yaw = null)
        {
            game.Player.SetPosition(feet);
            if (yaw is { } degrees)
                game.Player.SetRotation(Quaternion.Euler(0, degrees, 0));
            return game.Step(3);
        }

        public Play PlaceAt(float x, float z, float? yaw = null) => game.PlaceAt(game.GroundAt(x, z), yaw);

        /// <summary>Arranges a start: floats the player in deep water behind the start, facing it.</summary>
        public Play PlaceInSea()
        {
            var point = Island.StartPosition;
            var seaward = (IslandShape.StartPoint - IslandShape.Center).Normalized.AtHeight(0);
            while (game.GroundAt(point.X, point.Z).Y > IslandShape.SeaLevel - 2.5f)
                point += seaward;
            return game.PlaceAt(
                    point with
                    {
                        Y = IslandShape.SeaLevel,
                    },
                    Quaternion.LookRotation(-seaward).EulerAngles.Y
                )
                .Wait(1);
        }

        /// <summary>Arranges a start: stands the player on the first side of a thing from which the crosshair finds it.</summary>
        public Play PlaceNear(SceneObject target)
        {
            var bounds = BoundsOf(target);
            var distance = MathF.Max(bounds.Extents.X, bounds.Extents.Z) + Reach * 0.75f;
            for (var yaw = 0; yaw < 360; yaw += 45)
            {
                var stand = bounds.Center - Quaternion.Euler(0, yaw, 0).Rotate(Vector3.Forward) * distance;
                if (
                    game.PlaceAt(stand.X, stand.Z, yaw).LookAt(target).Aimed?.Transform.IsChildOf(target.Transform)
                    == true
                )
                    return game;
            }
            throw new PlayException($"The crosshair finds {target} from no side.");
        }

        /// <summary>Looks at the middle of a thing, or at eye level where it is tall.</summary>
        public Play LookAt(SceneObject target)
        {
            var bounds = BoundsOf(target);
            var lowest = MathF.Min(bounds.Center.Y, bounds.Min.Y + 0.3f);
            return game.LookAt(bounds.Center with { Y = Maths.Clamp(game.Eyes.Position.Y, lowest, bounds.Center.Y) });
        }

        public Play LookAt(Vector3 point)
        {
            for (var tries = 0; tries < 60; tries++)
            {
                var turn = game.TurnTowards(point);
                if (turn.Length() < AimTolerance)
                    return game.Step();
                game.Turn(turn);
            }
            throw new PlayException($"Could not look at {point}.");
        }

        /// <summary>Turns the view by about so many degrees, right and down.</summary>
        public Play Turn(Vector2 degrees)
        {
            if (!game.Options.IsTouch)
            {
                var mouse = game.Get<KeyBoardEffects>();
                game.App.Input.PointerDelta = degrees / (mouse.Sensitivity * mouse.Smoothing);
                return game.Step();
            }

            // A finger that goes out and comes back is a drag however little it turns, and the pad carries a turn on.
            var pad = game.Get<TouchpadModel>();
            var pixels = (degrees / pad.Sensivity * pad.Smooth * Play.FrameSeconds).ClampLength(200);
            var start = game.App.Device.ScreenSize * new Vector2(0.35f, 0.55f);
            game.App.Input.PointerPosition = start;
            game.Hold(Key.MouseLeft);
            foreach (var offset in (Vector2[])[new(20, 0), Vector2.Zero, pixels])
            {
                game.App.Input.PointerPosition = start + offset;
                game.Step(12);
            }
            return game.Release(Key.MouseLeft);
        }

        /// <summary>Walks straight up to a thing and looks at it.</summary>
        public Play WalkTo(SceneObject target)
        {
            var bounds = BoundsOf(target);
            return game.WalkTo(bounds.Center, MathF.Max(bounds.Extents.X, bounds.Extents.Z) + Reach).LookAt(target);
        }

        /// <summary>Walks, or swims, straight to a point, sidestepping what is in the way.</summary>
        public Play WalkTo(Vector3 point, float within = 0.5f)
        {
            float Left() => (point - game.Feet).Horizontal.Length();
            var (nearest, stuckFrames) = (Left(), 0);
            if (nearest > within)
                game.LookAt(point with { Y = game.Eyes.Position.Y });
            while (Left() > within)
            {
                (nearest, stuckFrames) = Left() < nearest - 0.1f ? (Left(), 0) : (nearest, stuckFrames + 1);
                if (stuckFrames > 900)
                    throw new PlayException($"Stuck at {game.Feet} on the way to {point}.");
                var isSidestepping = stuckFrames % 150 is > 30 and < 100;
                game.Steer(point, isSidestepping ? (stuckFrames < 450 ? 1 : -1) : 0).Step();
            }
            foreach (var key in (Key[])[Key.W, Key.A, Key.D, Key.MouseLeft])
                game.App.Input.Set(key, false);
            return game.Wait(0.4f);
        }

        internal Play Steer(Vector3 point, int sidestep)
        {
            var input = game.App.Input;
            if (game.Options.IsTouch)
            {
                var heading = game.Player.Transform.InverseTransformDirection(
                    (point - game.Feet).Horizontal.Normalized
                );
                var stick = game.View<JoystickView>().Pivot.ScreenRect;
                input.PointerPosition =
                    stick.Center
                    + (sidestep == 0 ? new Vector2(heading.X, -heading.Z) : new(sidestep, 0)) * stick.Width * 0.45f;
                input.Set(Key.MouseLeft, true);
                return game;
            }
            input.Set(Key.W, sidestep == 0);
            input.Set(Key.D, sidestep > 0);
            input.Set(Key.A, sidestep < 0);
            input.PointerDelta = new Vector2(game.TurnTowards(point).X / game.Get<KeyBoardEffects>().Sensitivity, 0);
            return game;
        }

        private Vector2 TurnTowards(Vector3 point)
        {
            var (now, wanted) = (
                game.Eyes.EulerAngles,
                Quaternion.LookRotation(point - game.Eyes.Position).EulerAngles
            );
            var steepest = game.Get<TouchpadModel>().AngleVerticalLookDown - 180;
            var pitch = Maths.Clamp(Maths.DeltaAngle(0, wanted.X), -steepest, steepest);
            return new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), Maths.DeltaAngle(now.X, pitch));
        }
    }

    private static Bounds BoundsOf(SceneObject target) =>
        target
            .GetAllInChildren<Collider>()
            .Find(collider => collider.Enabled && (Masks.Of(collider.Object.Layer) & Masks.Crosshair) != 0)
            ?.Bounds
        ?? Bounds.Around(target.Transform.Position, Vector3.Zero);
}
