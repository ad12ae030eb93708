namespace Lumo.Content;

/// <summary>Picture books, which fall open in a character's hand.</summary>
public static class Books
{
    public static readonly Kind Bear = Book(10260, "toys/books/bearBook", "coral");
    public static readonly Kind Rocket = Book(10261, "toys/books/rocketBook", "lilac");
    public static readonly Kind Whale = Book(10262, "toys/books/whaleBook", "mint");
    public static readonly Kind Castle = Book(10263, "toys/books/castleBook", "rose");

    /// <summary>Beside the picture "book" its sheet has "bookOpen".</summary>
    public static Kind Book(int id, string picture, string colour) =>
        Toy.Of<BookToy>(id, $"{picture}@{colour}", book => book.openBookSpr = Picture.Load($"{picture}Open@{colour}"));
}
