/*
 * Lists views of one beach that differ only in hour, direction and graphics level, all made by
 * Shore.
 */
namespace Bonetide.Dev;

/// <summary>The island at four hours, and its shore at each graphics level.</summary>
public static class DayPictures
{
    public static IEnumerable<Picture> All =>
        [
            Shore("island-dawn", 6.5f, east: true),
            Shore("island-noon", 12, east: true),
            Shore("island-dusk", 18.4f, east: false),
            Shore("island-night", 21.2f, east: true),
            Shore("quality-low", 16, east: false, QualityID.Low),
            Shore("quality-medium", 16, east: false, QualityID.Medium),
            Shore("quality-high", 16, east: false),
        ];

    /// <summary>Looks along the start beach from just off the shore.</summary>
    private static Picture Shore(string name, float hour, bool east, QualityID quality = QualityID.High) =>
        Picture.World(
            name,
            game =>
            {
                // A unit vector from the island's centre through the start point, so each pass of
                // the loop moves one unit seaward.
                var outwards = (IslandShape.StartPoint - IslandShape.Center).Normalized;
                var spot = IslandShape.StartPoint;
                // Stops where the ground lies at least 0.8 below sea level; a start already that
                // deep would not move.
                while (game.GroundAt(spot.X, spot.Y).Y > IslandShape.SeaLevel - 0.8f)
                    spot += outwards;
                var eye = spot.AtHeight(IslandShape.SeaLevel + 3);
                // The aim is one unit along X with a rise of 0.04, so the view is almost level.
                game.WithQuality(quality)
                    .AtHour(hour)
                    .Film(eye, eye + new Vector3(east ? 1 : -1, 0.04f, 0.1f), fieldOfView: 65);
            }
        );
}
