/*
 * Lists the asset jobs, making new surroundings at each read but reusing one shadow job.
 */
using TuneBay.Art.Surroundings.Indoors;
using TuneBay.Art.Surroundings.Outdoors;

namespace TuneBay.Art.Surroundings;

internal static class SurroundingJobs
{
    public static AssetJob[] All => [new Workshop().Job, new Dusk().Job, new Studio().Job, ShadowPictures.Job];
}
