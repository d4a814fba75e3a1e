# Ten seconds of the fight are gone: a clock ticks twice over and a cuckoo calls once, cheerfully. It marks time
# passing, not time running out, so it neither counts down nor rings an end.
tone clock $WOODBLOCK "c'2 z4 g2 z4 c'2 z4 g2 z4 z8" 150
tone cuckoo "0 72" "z24 g'4 z1 e'7 z6" 150
mix tick.wav clock.wav cuckoo.wav
effect tick.wav
