# The card slides into the reader, which answers with a friendly beep.
whoosh slide 0.22 2200 900
gen beep 0.14 sine 1760 fade h 0.005 0.14 0.04 gain -6
at beep2.wav beep.wav 0.28
mix card.wav slide.wav beep2.wav
effect card.wav
