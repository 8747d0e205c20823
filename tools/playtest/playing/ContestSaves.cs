namespace Kestoria.Playtest;

/// <summary>A game that the trophy contest takes: four businesses open, a receptionist, two guards and two cleaners.</summary>
public static class ContestSaves
{
    extension(PreparedSave save)
    {
        /// <summary>The open flags of the businesses and the staff that the contest asks for, and nothing more of them.</summary>
        public PreparedSave WithContestPrerequisites() => save
            .With<PoolSavableData>(SaveKeys.Pool, pool => pool.openStatus = true)
            .With<SuperStoreSavableData>(SaveKeys.SuperStore, store => (store.isStorePurchased, store.openStatus) = (true, true))
            .With<GymSavableData>(SaveKeys.Gym, gym => gym.openStatus = true)
            .With<LaundarySavableData>(SaveKeys.Laundry, laundry => laundry.openStatus = true)
            .WithStaff(EmployeeType.Receptionist)
            .WithStaff(EmployeeType.SecurityGuard)
            .WithStaff(EmployeeType.SecurityGuard)
            .WithStaff(EmployeeType.Cleaner)
            .WithStaff(EmployeeType.Cleaner);
    }
}
