namespace Kestoria.Playtest;

/// <summary>A game that the trophy contest takes: four businesses open, a receptionist, two guards and two cleaners.</summary>
public static class ContestSaves
{
    extension(PreparedSave save)
    {
        /// <summary>
        /// The supermarket, the gym, the laundry and the pool each bought, made ready and opened as a player leaves them, and the staff
        /// that the contest asks for.
        /// </summary>
        public PreparedSave WithContestPrerequisites() => save
            .WithStoreOpen().WithGymOpen().WithLaundryOpen().WithPoolOpen()
            .WithStaff(EmployeeType.Receptionist)
            .WithStaff(EmployeeType.SecurityGuard)
            .WithStaff(EmployeeType.SecurityGuard)
            .WithStaff(EmployeeType.Cleaner)
            .WithStaff(EmployeeType.Cleaner);
    }
}
