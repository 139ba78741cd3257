namespace Tuftwick.Model.Data;

/// <summary>Shop row indexes of the packages; not consecutive.</summary>
public enum PackageType
{
    None = -1,
    VIP = 501,
    Beginners = 502,
    Reservation = 503,
    ADWatch = 504,
    SNSShare = 505,
    Intermediate = 594,
    Senior = 595,
    Master = 596,
    CostumePackage1 = 615,
    CostumePackage2 = 616,
    CostumePackage3 = 618,
    discountedVIP = 619,
}
