/*
 * Tells BodyPart.GetDamage what kind of blow it receives, beside the amount.
 */
namespace Vorla.RagdollBuddy;

public enum DamageType
{
    ByGun,
    ByMelee,
    ByToy,
    ByExplosion,
}
