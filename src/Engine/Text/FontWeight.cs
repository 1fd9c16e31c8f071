/*
 * Lists text weights; names form font file names, gapless values from zero index InterFace's
 * array.
 */
namespace CountingHouse.Engine.Text;

public enum FontWeight
{
    Medium,
    SemiBold,
    Bold,
}
